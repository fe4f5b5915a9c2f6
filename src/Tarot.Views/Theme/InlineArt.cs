using Com.Ondrel.Helper;

namespace Tarot.Views.Theme;

/// <summary>The pictures that any text can hold: emoticons by number from 0, suits by letter, the chip and the ruby.</summary>
public static class InlineArt
{
    private static readonly Dictionary<string, string> Signs = new()
    {
        ["S"] = "suits/spade",
        ["H"] = "suits/heart",
        ["D"] = "suits/diamond",
        ["C"] = "suits/club",
        ["chip"] = "currency/chip-red",
        ["ruby"] = "currency/ruby",
    };

    public static Picture? Emoticon(int sprite) => Art.Get($"emoticons/emo{sprite + 1}");

    public static void Register(InlinePictures pictures)
    {
        foreach (var (name, key) in Signs)
            pictures.Add(name, () => Art.Get(key));
        foreach (var sprite in Enumerable.Range(0, EmotionHelper.EmoticonCount))
            pictures.Add(sprite, () => Emoticon(sprite));
    }
}
