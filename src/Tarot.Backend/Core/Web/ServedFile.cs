namespace Tarot.Backend;

/// <summary>Gives the file at a path, counted from where the handler was declared, or null when there is none.</summary>
public delegate Task<ServedFile?> FileHandler(string path);

/// <summary>The body of a plain HTTP answer.</summary>
public sealed record ServedFile(byte[] Bytes, string ContentType);
