/*
 * Compares GameDKMultiDictionary with a simple model, one plain list per key, over random series
 * of changes generated by CsCheck. Both receive the same change, their return values are compared
 * on removal, and the contents are compared at the end.
 */
using CsCheck;
using GameDK;

namespace Tarot.Common.Tests.Collections;

public sealed class GameDKMultiDictionaryTests
{
    [Fact]
    public void Any_series_of_changes_leaves_the_same_runs_as_plain_lists() =>
        Gen.Select(Gen.Int[0, 9], Gen.Int[0, 2], Gen.Int[0, 2].Select(number => $"value {number}"))
            .Array[0, 80]
            .Sample(changes =>
            {
                // Built inside the lambda because Sample calls it once per generated series, and
                // each run must start empty.
                var runs = new GameDKMultiDictionary<int, string>();
                List<string>[] lists =
                [
                    [],
                    [],
                    [],
                ];
                foreach (var (kind, key, value) in changes)
                {
                    // Kinds 0 to 4 add, 5 to 8 remove one value and 9 empties a key. Three keys
                    // and three values make duplicates and repeated removals common.
                    if (kind < 5)
                    {
                        runs.Add(key, value);
                        lists[key].Add(value);
                    }
                    else if (kind < 9)
                        Assert.Equal(lists[key].Remove(value), runs.Remove(key, value));
                    else
                        Assert.Equal(lists[key].RemoveAll(_ => true) > 0, runs.RemoveAll(key));
                }

                // Empty lists are left out because a key must disappear with its last value.
                // Sorting by key keeps the enumeration order out of the comparison.
                Assert.Equal(
                    lists.Where(list => list.Count > 0),
                    runs.OrderBy(run => run.Key).Select(run => run.Value.ToList())
                );
            });

    [Fact]
    public void A_reset_walker_starts_again_from_the_first_key()
    {
        var runs = new GameDKMultiDictionary<int, string>();
        runs.Add(1, "a");
        IEnumerator<KeyValuePair<int, GameDKLinkedListRange<string>>> walker = (
            (IEnumerable<KeyValuePair<int, GameDKLinkedListRange<string>>>)runs
        ).GetEnumerator();
        while (walker.MoveNext()) { }
        walker.Reset();

        Assert.True(walker.MoveNext());
        Assert.Equal(1, walker.Current.Key);
    }
}
