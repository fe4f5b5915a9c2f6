namespace Com.Ondrel.View.InGame;

/// <summary>How points are written on the sheet, the notepad and the end panel.</summary>
internal static class Points
{
    public const string None = "-";

    public static string Write(float? points) => points?.ToString("0.##", Texts.Culture) ?? None;

    public static float? OfSeat(float[] points, int playerId) =>
        playerId >= 0 && playerId < points.Length ? points[playerId] : null;

    /// <summary>Writes a score in the colour of its sign.</summary>
    public static void ShowScore(this Label label, float? score) =>
        (label.Text, label.Color) = (Write(score), Palette.OfChange(score ?? 0));
}
