namespace Torvanel.Engine;

/// <summary>Setters that return their subject, so that a template reads as one tree.</summary>
public static class Building
{
    extension<T>(T thing) where T : SceneObject
    {
        public T Named(string name) => thing.Set(node => node.Name = name);

        public T Tagged(string tag) => thing.Set(node => node.Tag = tag);

        /// <summary>Puts the node, and all that is below it so far, on a layer.</summary>
        public T OnLayer(int layer) => thing.Set(node => node.SetLayerDeep(layer));

        public T Hidden(bool isHidden = true) => thing.Set(node => node.Active = !isHidden);

        public T At(float x, float y, float z = 0) => thing.At(new Vector3(x, y, z));

        public T At(Vector3 position) => thing.Set(node => node.LocalPosition = position);

        public T Turned(float x, float y, float z) => thing.Set(node => node.LocalEuler = new Vector3(x, y, z));

        public T Scaled(float scale) => thing.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z) => thing.Set(node => node.LocalScale = new Vector3(x, y, z));

        public T Faded(float alpha) => thing.Set(node => node.Alpha = alpha);

        public T AtDepth(int depth) => thing.Set(node => node.Depth = depth);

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

        private T Set(Action<Node> change)
        {
            change(thing.Node);
            return thing;
        }
    }
}
