/*
 * Pins the text helpers: times, names, numbers, sizes, versions, checks on input, stored forms and
 * packing. Most tests are tables of input and expected text that sit on the boundaries where the
 * format changes. The constructor sets the culture and the unit names before each case, since the
 * formatting reads both.
 */
using System.Globalization;
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using CsCheck;

namespace Tarot.Common.Tests;

public class StringUtilsTests
{
    public StringUtilsTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // TimeText is shared static state, filled here by pairing the keys with the French units
        // in the order of TimeKeys.
        foreach (var (key, text) in StringUtils.TimeKeys.Zip(["j", "h", "jours", "heures", "minutes"]))
            StringUtils.TimeText[key] = text;
    }

    /// <summary>
    /// The brief form changes at one day and at one hour. The spelled form keeps the smaller unit
    /// at exactly one day or one hour, hence 24 heures and 60 minutes. A negative span shows as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("2.05:07:00", "2j 5h", "2 jours")]
    [InlineData("1.00:00:00", "1j 0h", "24 heures")]
    [InlineData("01:00:00", "1:00:00", "60 minutes")]
    [InlineData("00:04:05", "4:05", "4 minutes")]
    [InlineData("-00:00:01", "0:00", "0 minutes")]
    public void A_remaining_time_shows_its_largest_units(string span, string brief, string spelled)
    {
        Assert.Equal(brief, StringUtils.FormatRemainTime(TimeSpan.Parse(span)));
        Assert.Equal(spelled, StringUtils.FormatLongRemainTime(TimeSpan.Parse(span)));
    }

    /// <summary>
    /// The limit includes the dots: 10 leaves 7 letters. A limit shorter than the dots leaves the
    /// name whole, and a cut at 4 would split the emoji's surrogate pair, so it falls back to 3.
    /// </summary>
    [Theory]
    [InlineData("Jean Pierre Dupont", 16, true, "Jean Pierre...")]
    [InlineData("Jean Pierre Dupont", 14, true, "Jean Pierre")]
    [InlineData("Jean Pierre Dupont", 10, false, "Jean Pi...")]
    [InlineData("Jean Pierre Dupont", 2, false, "Jean Pierre Dupont")]
    [InlineData("Jea😀 Pierre", 7, false, "Jea...")]
    [InlineData(null, 5, false, "")]
    public void A_long_name_is_cut(string? name, int length, bool atSpace, string expected) =>
        Assert.Equal(expected, StringUtils.CutDownTextByLength(name, length, "...", atSpace));

    /// <summary>
    /// The two formats differ on purpose of the table: 1,250 is shortened only by the first, and
    /// exactly one million is 1m in one and 1000K in the other.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1_250, "1.3k", "1250")]
    [InlineData(12_345, "12.3k", "12.3K")]
    [InlineData(1_000_000, "1m", "1000K")]
    [InlineData(2_500_000, "2.5m", "2.5M")]
    public void A_large_number_takes_a_suffix(int number, string lower, string upper) =>
        Assert.Equal(
            (lower, upper),
            (NumberUtils.FormatSuffix(number), StringUtils.GetCharOfNumberOverThousand(number))
        );

    /// <summary>
    /// 1,023 bytes would need four digits, so it moves up to KB. long.MinValue has no positive
    /// counterpart in a long, so its size cannot come from plain negation.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0.00 bytes")]
    [InlineData(999, 0, "999 bytes")]
    [InlineData(1_023, 1, "1.0 KB")]
    [InlineData(-1_536, 3, "-1.500 KB")]
    [InlineData(long.MinValue, 0, "-8 EB")]
    public void A_size_stays_under_a_thousand(long bytes, int decimals, string expected) =>
        Assert.Equal(expected, StringUtils.SizeSuffix(bytes, decimals));

    /// <summary>
    /// A missing part counts as zero, and parts compare as numbers, so 10 is above 9.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("", "1", -1)]
    [InlineData("", "", 1)]
    public void Versions_compare_by_number(string a, string b, int order) =>
        Assert.Equal(order, StringUtils.CompareVersion(a, b));

    [Theory]
    [InlineData("anne.marie@exemple.fr", true)]
    [InlineData("anne @exemple.fr", false)]
    [InlineData("anne@exemple", false)]
    [InlineData("", false)]
    public void An_address_must_match_whole(string email, bool valid) =>
        Assert.Equal(valid, StringUtils.EmailIsValid(email));

    [Theory]
    [InlineData("0000-0000", false)]
    [InlineData("n/a", false)]
    [InlineData("a-b-c", true)]
    public void An_identifier_needs_three_different_signs(string id, bool plausible) =>
        Assert.Equal(plausible, StringUtils.VerifyUUID(id, 2));

    /// <summary>
    /// The order comes from the language passed in, not from the invariant culture set in the
    /// constructor.
    /// </summary>
    [Fact]
    public void A_date_is_spelled_in_the_order_of_its_language() =>
        Assert.Equal("Friday, December 25, 2026", StringUtils.FormatShortDate(new DateTime(2026, 12, 25), "en-US"));

    [Fact]
    public void Stored_forms_are_stable()
    {
        // The checksum is the first six hex digits of the MD5. Values like these may not change,
        // or stored ones would stop matching.
        Assert.Equal("900150", StringUtils.GetCheckSum("abc"));
        Assert.Equal(0x363E99A9u, StringUtils.Hash("abc"));
        Assert.Equal("""{"array":[12,34]}""", JsonHelper.ArrayToJson([12, 34]));
        Assert.Equal([12, 34], JsonHelper.JsonToArray<int>("""{"array":[12,34]}"""));
    }

    [Fact]
    public void Packing_loses_nothing() =>
        Gen.String[Gen.Char[' ', 'ÿ'], 0, 5_000]
            .Sample(text => StringUtils.Decompress(StringUtils.Compress(text)) == text);

    [Fact]
    public void A_packed_text_that_unpacks_beyond_32_MiB_is_refused_and_a_negative_digest_length_gives_nothing()
    {
        // One repeated character packs very small, so the limit has to act on the unpacked size:
        // 33 MiB here against 32 allowed.
        var bomb = StringUtils.Compress(new string(' ', 33 * 1024 * 1024));

        Assert.Throws<InvalidDataException>(() => StringUtils.Decompress(bomb));
        Assert.Equal("", StringUtils.ToMD5("abc", -1));
    }
}
