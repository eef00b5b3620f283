namespace Vantor.Engine;

/// <summary>Chainable steps for code that builds objects.</summary>
public static class Building
{
    extension<T>(T self)
        where T : SceneObject
    {
        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Starts the object switched off.</summary>
        public T Hidden()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>Sets the local position; for a widget, that is a nudge from where the layout puts it.</summary>
        public T At(float x, float y)
        {
            self.LocalPosition = new(x, y);
            return self;
        }

        public T Scaled(float scale)
        {
            self.Scale = scale;
            return self;
        }

        public T Turned(float degrees)
        {
            self.LocalRotation = degrees;
            return self;
        }

        public T Mirrored()
        {
            self.LocalScale *= new Vector2(-1, 1);
            return self;
        }

        public T Tinted(Color tint)
        {
            self.Tint = tint;
            return self;
        }

        public T Sorted(int order)
        {
            self.SortingOrder = order;
            return self;
        }

        /// <summary>Attaches a behaviour.</summary>
        public T With(Behaviour behaviour)
        {
            self.Add(behaviour);
            return self;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.AddChild(child);
            return self;
        }
    }
}
