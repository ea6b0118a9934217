namespace Engine;

/// <summary>Lets a tree be written as one nested expression. Each call returns the object it was given.</summary>
public static class SceneBuilding
{
    extension(SceneObject target)
    {
        public SceneObject With(Component component) => target.Add(component).SceneObject;

        public SceneObject With<T>(T component, out T added)
            where T : Component
        {
            added = target.Add(component);
            return target;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.SetParent(target);
            }

            return target;
        }

        /// <summary>Hands the object itself out of the expression.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        public SceneObject Inactive()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public SceneObject Inset(Insets margin)
        {
            target.SizeDelta = -margin.Total;
            target.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (target.Pivot * margin.Total);
            return target;
        }

        /// <summary>Gives it a size and pins it to the same point of the parent; (0, 1) is the top-left corner.</summary>
        public SceneObject Pin(Vector2 point, Vector2 size, Vector2 offset = default)
        {
            target.AnchorMin = target.AnchorMax = target.Pivot = point;
            target.SizeDelta = size;
            target.AnchoredPosition = offset;
            return target;
        }

        /// <summary>Makes it a strip across the parent's width, <paramref name="top"/> below the parent's top edge.</summary>
        public SceneObject Strip(float top, float height, float left = 0, float right = 0)
        {
            target.AnchorMin = target.Pivot = Vector2.UnitY;
            target.SizeDelta = new Vector2(-left - right, height);
            target.AnchoredPosition = new Vector2(left, -top);
            return target;
        }

        public SceneObject Wide(float width) => target.Sized(target.Sizing with { Width = width });

        public SceneObject High(float height) => target.Sized(target.Sizing with { Height = height });

        public SceneObject Square(float side) => target.Wide(side).High(side);

        public SceneObject WithAspect(float widthPerHeight) => target.Sized(target.Sizing with { Aspect = widthPerHeight });

        public SceneObject Growing() => target.Sized(target.Sizing with { Grows = true });

        private SceneObject Sized(Sizing sizing)
        {
            target.Sizing = sizing;
            return target;
        }
    }
}
