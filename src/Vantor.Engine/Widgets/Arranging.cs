namespace Vantor.Engine;

/// <summary>Chainable steps for code that lays widgets out.</summary>
public static class Arranging
{
    extension<T>(T self)
        where T : Widget
    {
        public T Sized(float width, float height) => self.Wide(width).High(height);

        public T Wide(float width)
        {
            self.Width = width;
            return self;
        }

        public T High(float height)
        {
            self.Height = height;
            return self;
        }

        public T Fill() => self.FillWidth().FillHeight();

        public T FillWidth()
        {
            (self.Width, self.FillsWidth) = (null, true);
            return self;
        }

        public T FillHeight()
        {
            (self.Height, self.FillsHeight) = (null, true);
            return self;
        }

        /// <summary>Sits at an anchor of the parent, nudged by some pixels.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            self.AnchorPoint = anchor;
            return self.At(x, y);
        }

        /// <summary>Lies over the parent at an anchor, outside its flow: a badge, a ribbon, a cover.</summary>
        public T Floating(Vector2 anchor, float x = 0, float y = 0)
        {
            self.Floats = true;
            return self.Anchored(anchor, x, y);
        }

        /// <summary>Gathers the children toward an anchor.</summary>
        public T Packed(Vector2 anchor)
        {
            self.ContentAnchor = anchor;
            return self;
        }

        public T Flowing(Flow flow, float gap)
        {
            self.Flow = flow;
            return self.Spaced(gap);
        }

        public T Spaced(float gap)
        {
            self.Gap = gap;
            return self;
        }

        public T Padded(float all) => self.Padded(all, all);

        public T Padded(float sides, float ends) => self.Padded(sides, ends, sides, ends);

        public T Padded(float left, float top, float right, float bottom)
        {
            self.Padding = new(left, top, right, bottom);
            return self;
        }

        /// <summary>Swallows clicks.</summary>
        public T Blocking()
        {
            self.BlocksPointer = true;
            return self;
        }

        public T Clipping()
        {
            self.ClipsChildren = true;
            return self;
        }
    }

    extension(Text self)
    {
        /// <summary>Aligns the words in their box, and the box in its parent.</summary>
        public Text Aligned(Vector2 anchor)
        {
            (self.Alignment, self.AnchorPoint) = (anchor, anchor);
            return self;
        }

        public Text Wrapping()
        {
            self.Wraps = true;
            return self;
        }

        public Text Colored(Color color)
        {
            self.Color = color;
            return self;
        }
    }
}
