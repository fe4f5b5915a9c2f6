/*
 * Checks that the record types built from server JSON cope with any reply. Reflection collects the
 * records, so a new one is covered without being listed here. One test demands the constructor
 * they are built through, and another feeds generated, damaged replies to Response.Parse for every
 * record. The remaining tests pin down how JsonData converts values and treats missing keys.
 */
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using CsCheck;
using GameLogic.Service;

namespace Tarot.Client.Tests.WebService.Core;

public class RecordTests
{
    /// <summary>
    /// The filter takes concrete, non-generic classes whose direct base is Domain&lt;&gt;.
    /// GameBetList is generic and would be left out, so it is named with a type argument; a class
    /// deriving from Domain&lt;&gt; through another class is not found.
    /// </summary>
    private static readonly Type[] Records =
    [
        typeof(GameBetList<TarotGameBet>),
        .. typeof(JsonData)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, IsGenericType: false, BaseType.IsGenericType: true }
                && type.BaseType.GetGenericTypeDefinition() == typeof(Domain<>)
            ),
    ];

    [Fact]
    public void Every_record_can_be_built_from_json() =>
        Assert.All(Records, record => Assert.NotNull(record.GetConstructor([typeof(JsonData)])));

    [Fact]
    public void A_malformed_reply_to_any_record_fails_only_in_the_way_the_pipeline_handles()
    {
        // Property names get a lower-case first letter, as in VariantId to variantId. All records
        // share one set of keys, so each generated object puts a value under every key that any
        // record has.
        var keys = Records
            .SelectMany(record => record.GetProperties())
            .Select(property => char.ToLowerInvariant(property.Name[0]) + property.Name[1..])
            .Distinct()
            .ToArray();
        var scalar = Gen.OneOf(
            "null",
            "true",
            "-1",
            "2.5",
            "1e300",
            "99999999999",
            "\"\"",
            "\"7\"",
            "\"x\"",
            "\"\\ud800\"",
            "[]",
            "{}",
            "[null,1]"
        );
        var record = scalar
            .Array[keys.Length]
            .Select(values => "{" + string.Join(',', keys.Zip(values, (key, value) => $"\"{key}\":{value}")) + "}");
        var reply = Gen.OneOf(scalar, record, record.Select(item => $"[{item}]"))
            .Select(data => $$"""{"code":200,"data":{{data}}}""");
        // Three kinds of body are tried: a complete reply, arbitrary text, and a reply cut off at
        // any length from nothing to full.
        var body = Gen.OneOf(
            reply,
            Gen.String,
            reply.SelectMany(text => Gen.Int[0, text.Length].Select(length => text[..length]))
        );

        body.Sample(
            text =>
            {
                // A body that parses is fine too. If it fails, the exception must be exactly
                // ParseDataException, because IsType does not accept derived types.
                foreach (var type in Records)
                    if (Record.Exception(() => Response.Parse(text, type)) is { } error)
                        Assert.IsType<ParseDataException>(error);
            },
            iter: 50,
            threads: 1
        );
    }

    /// <summary>
    /// Fractions are cut, so 2.5 reads as 2. A null value and a missing key both give the number 0,
    /// but as text the first is empty and the second is null.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"12"}""", 12, "12")]
    [InlineData("""{"a":2.5}""", 2, "2.5")]
    [InlineData("""{"a":true}""", 1, "true")]
    [InlineData("""{"a":null}""", 0, "")]
    [InlineData("{}", 0, null)]
    public void Values_convert_and_missing_ones_read_as_nothing(string json, int number, string? text) =>
        Assert.Equal((number, text), (JsonData.Parse(json).GetInt("a"), JsonData.Parse(json).GetString("a")));

    [Fact]
    public void A_key_can_be_asked_for_whether_it_is_there_and_an_absent_or_unfit_array_reads_as_nothing()
    {
        var json = JsonData.Parse("""{"a":null,"n":7,"b":"true","ids":[1,2,3],"text":"1,2,3"}""");
        Assert.True(json.TryGetString("a", out var empty) && empty == "");
        Assert.False(json.TryGetString("z", out var absent) || absent is not null);
        Assert.True(json.TryGetInt("n", out var number) && number == 7);
        // The variable still holds 7 from the line above, so this also checks that a failed lookup
        // sets it back to 0.
        Assert.False(json.TryGetInt("z", out number) || number != 0);
        Assert.True(json.TryGetBool("b", out var flag) && flag);
        Assert.Equal([1, 2, 3], json.GetArray<int>("ids")!);
        // The key exists but holds a string, which GetArray treats as absent; GetIntArray is the
        // call that splits such text.
        Assert.Null(json.GetArray<int>("text"));
        Assert.Equal([1, 2, 3], json.GetIntArray("text", ',')!);
        Assert.Null(json.GetIntArray("z", ','));
    }
}
