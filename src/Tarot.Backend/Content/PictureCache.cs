/*
 * Pairs a dictionary, for lookup by key, with a linked list that runs from the latest used to the
 * least recently used. Both hold the same entries and _bytes is the sum of their lengths, so all
 * three change together under the lock.
 */
namespace Tarot.Backend.Content;

/// <summary>The PNGs drawn last, within a number of bytes; the one used least recently goes first.</summary>
internal sealed class PictureCache
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, LinkedListNode<(string Key, byte[] Png)>> _byKey = [];
    private readonly LinkedList<(string Key, byte[] Png)> _byUse = [];
    private long _bytes;

    public byte[]? Find(string key)
    {
        lock (_gate)
        {
            if (!_byKey.TryGetValue(key, out var node))
                return null;
            // Even a lookup reorders the list, which is why reading takes the lock too.
            _byUse.Remove(node);
            _byUse.AddFirst(node);
            return node.Value.Png;
        }
    }

    public void Keep(string key, byte[] png, long mostBytes)
    {
        lock (_gate)
        {
            // A picture above the whole limit would push out all the others and then itself.
            if (_byKey.ContainsKey(key) || png.Length > mostBytes)
                return;
            _byKey[key] = _byUse.AddFirst((key, png));
            _bytes += png.Length;
            while (_bytes > mostBytes && _byUse.Last is { } oldest)
            {
                _byUse.RemoveLast();
                _byKey.Remove(oldest.Value.Key);
                _bytes -= oldest.Value.Png.Length;
            }
        }
    }
}
