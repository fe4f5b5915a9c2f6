/*
 * Shows one page of a chapter at a time: Next, Prev and Show all go through the index setter.
 */
namespace Com.Ondrel.View.Popup;

/// <summary>A chapter of the rules. It opens on its first page.</summary>
public sealed class TutorialGroupPage(IReadOnlyList<TutorialPage> pages) : TabContent
{
    public int Total => pages.Count;

    public int CurrentIndex
    {
        get;
        set
        {
            // With 5 pages, Next at index 4 asks for 5 and is clamped to 4.
            pages[field].Hide();
            field = Math.Clamp(value, 0, Total - 1);
            pages[field].Show();
        }
    }

    public void Next() => CurrentIndex++;

    public void Prev() => CurrentIndex--;

    public override void Show()
    {
        base.Show();
        CurrentIndex = 0;
    }

    protected override Node Build() => Layers([.. pages.Select(page => page.Node.Fill().Hidden())]);
}
