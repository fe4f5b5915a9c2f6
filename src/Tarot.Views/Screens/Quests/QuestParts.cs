using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Quest;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>What the quest screens share.</summary>
internal static class QuestParts
{
    public const float RowHeight = 134;
    public const float SideWidth = 520;

    public static QuestManager Manager => WSModule.Find<QuestManager>()!;

    public static string TimeText(long seconds) => StringUtils.FormatRemainTime(DateTimeUtils.GetTimeSpan(seconds));

    /// <summary>A goal of nothing is met.</summary>
    public static float Share(int done, int required) => required <= 0 ? 1 : (float)done / required;

    /// <summary>A clock, a few words and a time.</summary>
    public static Node Deadline(string key, Label time) =>
        Row(Space.Small, Icon("clock", 40, Palette.Quiet), Caption(key), time);

    public static Label DeadlineTime(string name) =>
        Text(Fonts.Strong with { Size = 36 }, color: Palette.Gold).Named(name);
}
