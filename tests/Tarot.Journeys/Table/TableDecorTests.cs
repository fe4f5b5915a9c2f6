/*
 * Checks which cloth and which logo a table gets for a mode and a variant, with both looked up in
 * one fixed list of entries.
 */
using Com.Ondrel.View.InGame.Component;

namespace Tarot.Journeys.Tables;

public sealed class TableDecorTests
{
    /// <summary>
    /// The order matters: two entries share Default and 4, and the Duplicate entry for 5 stands
    /// before the one for 4, so taking a later match would give other names.
    /// </summary>
    private static readonly TableDecorSettings Settings = new([
        new("Table for 4", Mode.Default, 4, "cloth-4", "logo-4"),
        new("Other table for 4", Mode.Default, 4, "cloth-other", "logo-other"),
        new("Duplicate for 5", Mode.Duplicate, 5, "cloth-duplicate-5", "logo-duplicate-5"),
        new("Duplicate for 4", Mode.Duplicate, 4, "cloth-duplicate-4", "logo-duplicate-4"),
    ]);

    /// <summary>
    /// Duplicate with 4 takes its cloth from the entry for 5, the first of its mode, but its logo
    /// from the entry for 4.
    /// </summary>
    [Theory]
    [InlineData(Mode.Default, 4, "cloth-4", "logo-4")]
    [InlineData(Mode.Default, 3, null, null)]
    [InlineData(Mode.Duplicate, 4, "cloth-duplicate-5", "logo-duplicate-4")]
    [InlineData(Mode.Duplicate, 3, "cloth-duplicate-5", null)]
    [InlineData(Mode.Arena, 4, null, null)]
    public void The_first_entry_of_a_mode_dresses_the_table_and_only_the_cloth_of_a_special_kind_ignores_the_variant(
        Mode mode,
        int variant,
        string? cloth,
        string? logo
    ) => Assert.Equal((cloth, logo), (Settings.GetTableSprite(mode, variant), Settings.GetLogoSprite(mode, variant)));
}
