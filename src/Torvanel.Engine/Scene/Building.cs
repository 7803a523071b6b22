namespace Torvanel.Engine;

/// <summary>Setters that return their subject, so that a template reads as one tree.</summary>
public static class Building
{
    extension<T>(T thing) where T : SceneObject
    {
        public T Named(string name) => thing.Set(name, static (node, value) => node.Name = value);

        public T Tagged(string tag) => thing.Set(tag, static (node, value) => node.Tag = value);

        /// <summary>Puts the node, and all that is below it so far, on a layer.</summary>
        public T OnLayer(int layer) => thing.Set(layer, static (node, value) => node.SetLayerDeep(value));

        public T Hidden(bool isHidden = true) => thing.Set(!isHidden, static (node, value) => node.Active = value);

        public T At(float x, float y, float z = 0) => thing.At(new Vector3(x, y, z));

        public T At(Vector3 position) => thing.Set(position, static (node, value) => node.LocalPosition = value);

        public T Turned(float x, float y, float z) =>
            thing.Set(new Vector3(x, y, z), static (node, value) => node.LocalEuler = value);

        public T Scaled(float scale) => thing.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z) =>
            thing.Set(new Vector3(x, y, z), static (node, value) => node.LocalScale = value);

        public T Faded(float alpha) => thing.Set(alpha, static (node, value) => node.Alpha = value);

        public T AtDepth(int depth) => thing.Set(depth, static (node, value) => node.Depth = value);

        /// <summary>Adds components to the node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                thing.Node.Add(component);

            return thing;
        }

        /// <summary>Adds children to the node. Nulls are skipped.</summary>
        public T Holding(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children.OfType<SceneObject>())
                thing.Node.AddChild(child);

            return thing;
        }

        /// <summary>Keeps a reference to a piece of the tree.</summary>
        public T As(out T kept) => kept = thing;

        // The value is passed in and not captured, since these setters are also called every frame.
        private T Set<TValue>(TValue value, Action<Node, TValue> change)
        {
            change(thing.Node, value);
            return thing;
        }
    }
}
