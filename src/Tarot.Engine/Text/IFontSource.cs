using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Where a character that the embedded font lacks is looked for.</summary>
internal interface IFontSource
{
    /// <summary>A font that has the character, or null; each is asked for once.</summary>
    SKTypeface? Find(int codepoint, FontWeight weight);
}
