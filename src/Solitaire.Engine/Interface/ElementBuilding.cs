namespace Solitaire.Engine.Interface;

/// <summary>Chained layout calls, so that the code of a screen reads like its layout.</summary>
public static class ElementBuilding
{
    extension<T>(T element)
        where T : Element
    {
        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width)
        {
            element.Width = width;
            return element;
        }

        public T High(float height)
        {
            element.Height = height;
            return element;
        }

        /// <summary>Keeps room free inside the element.</summary>
        public T Padded(float horizontal, float vertical)
        {
            element.Padding = new Insets(horizontal, vertical, horizontal, vertical);
            return element;
        }

        /// <summary>Keeps room free around the element.</summary>
        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            element.Margin = new Insets(left, top, right, bottom);
            return element;
        }

        public T Aligned(Alignment x = Alignment.Stretch, Alignment y = Alignment.Stretch)
        {
            element.AlignX = x;
            element.AlignY = y;
            return element;
        }

        public T Centered() => element.Aligned(Alignment.Center, Alignment.Center);

        /// <summary>Gives it a share of the room left over in a row or stack.</summary>
        public T Growing(float share = 1)
        {
            element.Grow = share;
            return element;
        }

        public T Blocking()
        {
            element.BlocksPointer = true;
            return element;
        }
    }
}
