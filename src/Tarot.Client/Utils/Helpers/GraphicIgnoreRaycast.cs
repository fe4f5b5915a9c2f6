namespace Com.Ondrel.Helper;

/// <summary>Marks a picture that pointers pass through. It has no behaviour of its own.</summary>
public sealed class GraphicIgnoreRaycast : Component;
