/*
 * Lets a component be laid out in one chained expression without losing its type. Each method runs
 * the modifier of the same name on the component's node and hands back the component itself, so a
 * Button is still a Button after Sized and At. The changes belong to the node, and so touch
 * whatever else sits on it.
 */
using System.Numerics;

namespace Tarot.Engine;

/// <summary><see cref="NodeModifiers"/> for components, which keep their type through the chain.</summary>
public static class ComponentModifiers
{
    /// <summary>
    /// A constant, as default arguments must be; a side left out of AtMost is passed on as
    /// infinity.
    /// </summary>
    private const float Unlimited = float.PositiveInfinity;

    /// <summary>
    /// T is the type the caller's expression has, so a Button held as a PointerArea comes back as a
    /// PointerArea.
    /// </summary>
    extension<T>(T owner)
        where T : Component
    {
        public T Named(string name) => Keep(owner, owner.Node.Named(name));

        public T Sized(float? width, float? height) => Keep(owner, owner.Node.Sized(width, height));

        public T Sized(float side) => Keep(owner, owner.Node.Sized(side));

        public T Wide(float width) => Keep(owner, owner.Node.Wide(width));

        public T Tall(float height) => Keep(owner, owner.Node.Tall(height));

        public T AtLeast(float width = 0, float height = 0) => Keep(owner, owner.Node.AtLeast(width, height));

        public T AtMost(float width = Unlimited, float height = Unlimited) =>
            Keep(owner, owner.Node.AtMost(width, height));

        public T Growing(float weight = 1) => Keep(owner, owner.Node.Growing(weight));

        public T Aligned(Align align) => Keep(owner, owner.Node.Aligned(align));

        public T At(float x, float y) => Keep(owner, owner.Node.At(x, y));

        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => Keep(owner, owner.Node.Anchored(anchor, x, y));

        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => Keep(owner, owner.Node.Pinned(anchor, x, y));

        public T Fill(Insets insets = default) => Keep(owner, owner.Node.Fill(insets));

        public T Docked(Vector2 edge, float? thickness = null) => Keep(owner, owner.Node.Docked(edge, thickness));

        public T Padded(Insets padding) => Keep(owner, owner.Node.Padded(padding));

        public T Scaled(float scale) => Keep(owner, owner.Node.Scaled(scale));

        public T Rotated(float degrees) => Keep(owner, owner.Node.Rotated(degrees));

        public T Faded(float opacity) => Keep(owner, owner.Node.Faded(opacity));

        public T Clipped(float radius = 0) => Keep(owner, owner.Node.Clipped(radius));

        public T Hidden() => Keep(owner, owner.Node.Hidden());

        // Returns the owner, not the added component, so the chain goes on configuring the owner.
        public T With(Component component) => Keep(owner, owner.Node.With(component));

        public T Holding(params ReadOnlySpan<Node?> children) => Keep(owner, owner.Node.Holding(children));
    }

    /// <summary>
    /// The node's modifier has already run by the time this is called, as an argument; its result
    /// is dropped.
    /// </summary>
    private static T Keep<T>(T owner, Node _) => owner;
}
