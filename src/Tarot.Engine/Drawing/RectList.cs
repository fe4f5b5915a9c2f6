using System.Collections;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// A list of rectangles seen without copying it. A <c>foreach</c> over it walks the list itself and allocates nothing,
/// where one over the list seen as an interface would box an enumerator, at each node that the frame draws.
/// </summary>
internal readonly struct RectList(List<SKRectI> rects) : IReadOnlyList<SKRectI>
{
    public int Count => rects.Count;

    public SKRectI this[int index] => rects[index];

    public List<SKRectI>.Enumerator GetEnumerator() => rects.GetEnumerator();

    IEnumerator<SKRectI> IEnumerable<SKRectI>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
