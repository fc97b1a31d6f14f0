namespace Solitaire.Engine.Objects;

public partial class Node
{
    /// <summary>The place within the parent. For an interface element, its offset from where the layout put it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees from the x axis towards the y axis: anticlockwise in the world, clockwise on a canvas.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as when a sheet is turned over; at 90 it is seen edge on.</summary>
    public float Turn { get; set; }

    /// <summary>Opacity, which multiplies that of everything below the node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The place in world units, y upwards. For an interface element, its centre in screen pixels.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Origin + Position, ParentMatrix);
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var toLocal))
            {
                Position = Vector2.Transform(value, toLocal) - Origin;
            }
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var width = Turn == 0 ? Scale.X : Scale.X * MathF.Cos(float.DegreesToRadians(Turn));
            var matrix = Matrix3x2.CreateScale(width, Scale.Y);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = Origin + Position;
            return matrix;
        }
    }

    internal virtual Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    /// <summary>The point of the parent that <see cref="Position"/> counts from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    private Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;
}
