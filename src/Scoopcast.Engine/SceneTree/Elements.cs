using System.Diagnostics.CodeAnalysis;

namespace Scoopcast.Engine;

/// <summary>The words that layouts are written in. Each returns its element, so that they chain.</summary>
public static class Elements
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IElement? element) =>
        element is Component component ? !component.IsDestroyed : element is { Node.IsDestroyed: false };

    public static void SetActive(this IElement element, bool active) => element.Node.Active = active;

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Adds children, which draw in this order.</summary>
        public T Add(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                element.Node.AddChild(child);
            return element;
        }

        /// <summary>Puts more components on the element's own node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Node.AddComponent(component);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Sets the offset from the anchor, which is the parent's centre unless changed. Y points up.</summary>
        public T At(float x, float y)
        {
            element.Node.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Puts the element's centre at an offset from one of the parent's <see cref="Anchor"/> points.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            return element.At(x, y);
        }

        /// <summary>Puts the element's own edge or corner at an offset from the same one of the parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => element.At(anchor, x, y).Pivoted(anchor);

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.SizeDelta = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Stretches the element over its parent, less the insets.</summary>
        public T Fill(Insets insets = default)
        {
            var node = element.Node;
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            node.OffsetMax = new Vector2(-insets.Right, -insets.Top);
            return element;
        }

        public T Scaled(float scale) => element.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            element.Node.Scale = new Vector2(x, y);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Hidden()
        {
            element.Node.Active = false;
            return element;
        }

        /// <summary>Makes the rectangle stop the pointer, so that nothing behind it can be touched.</summary>
        public T Solid()
        {
            element.Node.Touchable = true;
            return element;
        }
    }
}
