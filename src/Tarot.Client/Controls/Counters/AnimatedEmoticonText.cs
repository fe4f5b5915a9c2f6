/*
 * Measures a chat line with its sprites undrawn, then puts live nodes over their places at the end
 * of the frame. GetMarkedUpSize only requests the placing, which OnEndOfFrame carries out once,
 * however often the text was measured in that frame.
 */
namespace Com.Ondrel.View.Component;

/// <summary>A chat line with a live node in the place of each emoticon.</summary>
/// <param name="makeEmoticon">Given the number of a sprite.</param>
public sealed class AnimatedEmoticonText(
    Label label,
    Func<int, Node> makeEmoticon,
    float width,
    float padding = 0,
    float minHeight = 0
) : MessageText(label, width, padding, minHeight)
{
    private readonly List<Node> _emoticons = [];
    private bool _isPlacingDue;

    public override Vector2 GetMarkedUpSize(string text)
    {
        // Nodes of the previous text go first, or they would stay on top of the new one.
        OnDeactive();
        (Label.DrawsSprites, _isPlacingDue) = (false, true);
        return base.GetMarkedUpSize(text);
    }

    public override void OnDeactive()
    {
        _emoticons.ForEach(emoticon => emoticon.Destroy());
        _emoticons.Clear();
    }

    protected override void OnEndOfFrame()
    {
        if (!_isPlacingDue)
            return;
        _isPlacingDue = false;
        // Sprite places are read only after the layout is brought up to date. A sprite whose name
        // is not a whole number gets no node.
        Node.UpdateLayout();
        foreach (var (name, place) in Label.Sprites)
            if (int.TryParse(name, out var number))
                _emoticons.Add(Place(makeEmoticon(number), place));
    }

    private Node Place(Node emoticon, Rect place)
    {
        Label.Node.AddChild(emoticon.Sized(place.Width)).LocalPosition = place.Center;
        return emoticon;
    }
}
