namespace Solitaire.Engine.Objects;

/// <summary>Chained set-up calls, so that the code of a scene reads like its tree.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Hands the node out from the middle of a tree, for whatever needs it as a part.</summary>
        public T As(out T variable) => variable = node;

        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Attach(component);
            }

            return node;
        }

        public T Containing(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }
    }
}
