namespace Engine;

/// <summary>A scene object, or a component standing for the object it is on.</summary>
public interface ISceneNode
{
    /// <summary>The object meant.</summary>
    SceneObject Object { get; }
}

/// <summary>Chainable steps for writing an object tree as one expression. Each returns what it was called on.</summary>
public static class Building
{
    extension<T>(T node)
        where T : ISceneNode
    {
        /// <summary>Keeps the node in a variable, for wiring.</summary>
        public T As(out T variable) => variable = node;

        /// <summary>Adds children; null ones are left out.</summary>
        public T Holding(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                child?.SetParent(node.Object);
            return node;
        }

        /// <summary>Adds components.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Object.Add(component);
            return node;
        }

        /// <summary>Sets the name.</summary>
        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        /// <summary>Starts the object switched off.</summary>
        public T Inactive()
        {
            node.Object.Active = false;
            return node;
        }

        /// <summary>Sets the local position.</summary>
        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        /// <summary>Sets the local position.</summary>
        public T At(Vector3 position)
        {
            node.Object.LocalPosition = position;
            return node;
        }

        /// <summary>Sets the local rotation, in degrees.</summary>
        public T Turned(float x, float y, float z)
        {
            node.Object.LocalEuler = new Vector3(x, y, z);
            return node;
        }

        /// <summary>Sets the local scale on all axes.</summary>
        public T Scaled(float scale)
        {
            node.Object.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Puts the object and everything now below it on a layer.</summary>
        public T OnLayer(Layers layer)
        {
            foreach (var item in node.Object.Tree())
                item.Layer = layer;
            return node;
        }
    }
}
