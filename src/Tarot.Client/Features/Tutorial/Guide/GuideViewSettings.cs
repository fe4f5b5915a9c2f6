using Com.Ondrel.Language;

namespace GameLogic.Tutorial.Guide;

/// <summary>One bubble of the guide: its text, where it stands and what it lights up.</summary>
public sealed record GuideViewSettings
{
    public int GuideId { get; init; }
    public string Key { get; init; } = "";

    /// <summary>
    /// Names the nodes to light up, wherever the window's shape puts them. The text box is then anchored to the first and
    /// not to the screen, and the highlight's own anchor, position and size do not apply.
    /// </summary>
    public IReadOnlyList<string> Targets { get; init; } = [];

    public GuideAnchor ContentAnchor { get; init; }

    /// <summary>From the anchor to the point of the box that carries the arrow.</summary>
    public Vector2 ContentPosition { get; init; }

    /// <summary>Zero stands for the usual size.</summary>
    public Vector2 ContentSize { get; init; }
    public GuideAnchor ArrowDirection { get; init; }
    public Vector2 ArrowPosition { get; init; }
    public GuideAnchor HighlightAnchor { get; init; }
    public Vector2 HighlightPosition { get; init; }
    public Vector2 HighlightSize { get; init; }

    /// <summary>Darkens and blocks the screen around the highlight.</summary>
    public bool IsOverlayOn { get; init; }

    /// <summary>With 0 the bubble waits for the player.</summary>
    public float DurationInSecond { get; init; }

    public string Content => Texts.Get(Key);
}
