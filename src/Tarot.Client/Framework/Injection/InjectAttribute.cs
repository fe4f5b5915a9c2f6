namespace GameDK;

/// <summary>Marks a property, public or not, that the container fills.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute(string name = "") : Attribute
{
    /// <summary>Tells the objects of a <see cref="NamedProvider{T}"/> apart.</summary>
    public string Name { get; } = name;
}
