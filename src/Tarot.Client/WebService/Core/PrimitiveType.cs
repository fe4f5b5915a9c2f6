namespace Com.Ondrel.WebService;

/// <summary>The content types of replies that carry a plain value instead of a record.</summary>
public static class PrimitiveType
{
    public static Type StringType => typeof(string);
    public static Type IntType => typeof(int);
}
