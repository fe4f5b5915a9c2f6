/*
 * Tests the typed key-value object and array that carry message content. Getters convert where the
 * stored kind allows it and otherwise give a default, null or an empty sequence instead of
 * throwing. Equality goes by content and by kind, and ToString gives a compact text that other
 * tests can compare. Most checks read one shared Sample, so a test that changes anything must work
 * on a Copy.
 */
namespace Tarot.Protocol.Tests.Data;

public class DataObjectTests
{
    /// <summary>
    /// Holds one value for each kind under test, keyed by a letter. It is static and mutable:
    /// writing to it would change what the other tests read.
    /// </summary>
    private static readonly DataObject Sample = new()
    {
        ["b"] = (byte)200,
        ["s"] = (sbyte)-1,
        ["h"] = (short)-300,
        ["i"] = 70_000,
        ["l"] = 5_000_000_000L,
        ["f"] = 1.5f,
        ["d"] = 2.25,
        ["t"] = "texte",
        ["y"] = true,
        ["o"] = new DataObject { ["x"] = 1 },
        ["a"] = new DataArray([new DataObject { ["x"] = 2 }, new DataObject { ["x"] = 3 }]),
        ["n"] = new[] { 1, 2 },
    };

    [Fact]
    public void Each_number_reads_back_in_any_wider_kind()
    {
        // A signed byte keeps its bits, not its sign, when read as an int: -1 reads as 255. Only
        // GetSByte gives -1 back, whereas the short -300 keeps its sign.
        Assert.Equal((200, 255, (sbyte)-1), (Sample.GetInt("b"), Sample.GetInt("s"), Sample.GetSByte("s")));
        Assert.Equal((-300, 70_000, 5_000_000_000L), (Sample.GetInt("h"), Sample.GetInt("i"), Sample.GetLong("l")));
        Assert.Equal(
            (1.5f, 2.25, 70_000d, 200f),
            (Sample.GetFloat("f"), Sample.GetDouble("d"), Sample.GetDouble("i"), Sample.GetFloat("b"))
        );
        Assert.Equal(((short)-300, (byte)200), (Sample.GetShort("h"), Sample.GetByte("b")));
        Assert.Equal(
            ("texte", true, 1),
            (Sample.GetString("t"), Sample.GetBool("y"), Sample.GetObject("o")!.GetInt("x"))
        );
        Assert.Equal([2, 3], Sample.GetObjects("a").Select(item => item.GetInt("x")));
        Assert.Equal([1, 2], Sample.GetIntArray("n")!);
    }

    [Fact]
    public void An_absent_key_or_one_of_another_kind_reads_as_nothing()
    {
        // Nothing is parsed or coerced across kinds: text read as a number gives 0, and so does a
        // bool read as a long, while 70,000 read as a bool gives false.
        Assert.Equal(
            (0, 0L, 0d, false),
            (Sample.GetInt("t"), Sample.GetLong("y"), Sample.GetDouble("t"), Sample.GetBool("i"))
        );
        // Get cannot tell an absent key from a stored 0 unless the caller passes its own default,
        // here 7. Find returns null for that purpose.
        Assert.Equal(
            (0, 7, (int?)null, (float?)null),
            (Sample.GetInt("z"), Sample.GetInt("z", absent: 7), Sample.FindInt("z"), Sample.FindFloat("z"))
        );
        Assert.Equal(((int?)70_000, (float?)1.5f), (Sample.FindInt("i"), Sample.FindFloat("f")));
        Assert.Null(Sample.GetString("i"));
        Assert.Null(Sample.GetObject("a"));
        Assert.Null(Sample.GetArray("o"));
        Assert.Empty(Sample.GetObjects("z"));
        Assert.Null(Sample.GetStringArray("n"));
        // The indexer gives a Null value for an absent key where a Dictionary would throw, and a
        // null string converts to the same kind.
        Assert.Equal(DataKind.Null, Sample["z"].Kind);
        Assert.Equal(DataKind.Null, ((DataValue)(string?)null).Kind);
    }

    [Fact]
    public void A_copy_is_equal_until_either_changes_and_the_shared_empty_object_cannot_change()
    {
        var copy = Sample.Copy();
        Assert.Equal(Sample, copy);

        copy["i"] = 70_001;
        Assert.NotEqual(Sample, copy);
        Assert.Equal(70_000, Sample.GetInt("i"));
        // The same number as a long is still a difference, because equality includes the kind.
        copy["i"] = (long)70_000;
        Assert.NotEqual(Sample, copy);
        Assert.True(copy.Remove("i"));
        Assert.False(copy.Remove("i"));
        // Checked from both sides, since a comparison that walks only one object's keys would miss
        // a key that the other has in addition.
        Assert.NotEqual(Sample, copy);
        Assert.NotEqual(copy, Sample);

        // Empty is one shared instance, so a write to it would show up everywhere it is used.
        // Remove throws even for a key that is not there, instead of returning false.
        Assert.Throws<InvalidOperationException>(() => DataObject.Empty["x"] = 1);
        Assert.Throws<InvalidOperationException>(() => DataObject.Empty.Remove("x"));
        Assert.True(DataObject.Empty.IsReadOnly);
        Assert.False(copy.IsReadOnly);
        Assert.Equal(0, DataObject.Empty.Count);
    }

    [Fact]
    public void An_optional_key_is_written_only_when_asked_and_arrays_compare_by_content()
    {
        var written = new DataObject().With("a", 1).With("b", 2, when: false);
        Assert.Equal(["a"], written.Keys);
        // Plain arrays compare by reference in .NET, so these two separate instances show that the
        // object compares the items, and in order.
        Assert.Equal(new DataObject { ["n"] = new[] { 1, 2 } }, new DataObject { ["n"] = new[] { 1, 2 } });
        Assert.NotEqual(new DataObject { ["n"] = new[] { 1, 2 } }, new DataObject { ["n"] = new[] { 2, 1 } });
        Assert.Equal(new DataArray([1, "a"]), new DataArray([1, "a"]));
        Assert.NotEqual(new DataArray([1, "a"]), new DataArray([1]));
        Assert.False(new DataArray().Equals(null));
        // Keys are printed without quotes and in the order they were added, strings with quotes.
        // The number's kind is not shown: a byte and an int of 200 look alike.
        Assert.Equal(
            "{b: 200, t: \"texte\", n: [1, 2]}",
            new DataObject
            {
                ["b"] = (byte)200,
                ["t"] = "texte",
                ["n"] = new[] { 1, 2 },
            }.ToString()
        );
        Assert.Equal("[1, \"a\", null]", new DataArray([1, "a", DataValue.Null]).ToString());
        Assert.Equal("1.5", ((DataValue)1.5).ToString());
    }

    [Fact]
    public void An_array_gives_its_objects_and_items_by_place()
    {
        var array = new DataArray([(DataValue)new DataObject { ["x"] = 1 }, 5, new[] { 7 }]);
        array.Add(new DataObject { ["x"] = 2 });

        Assert.Equal(4, array.Count);
        // Objects skips the 5 and the int array but keeps the order of the rest.
        Assert.Equal([1, 2], array.Objects.Select(item => item.GetInt("x")));
        // An item of another kind reads as null, just as it does by key in an object.
        Assert.Equal((1, (DataObject?)null), (array.GetObject(0)!.GetInt("x"), array.GetObject(1)));
        Assert.Equal([7], array.GetIntArray(2)!);
        Assert.Null(array.GetIntArray(1));
        Assert.Equal(5, array[1].AsLong());
        // LINQ's Count() treats the array as a sequence, which must agree with the Count property
        // and include the items that are not objects.
        Assert.Equal(4, array.Count());
    }
}
