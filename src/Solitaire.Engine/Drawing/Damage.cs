using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>The few separate areas in which one frame differs from the last.</summary>
internal sealed class Damage
{
    /// <summary>Beyond this many areas, one large repaint is cheaper than the small ones.</summary>
    private const int MostAreas = 32;

    private readonly List<SKRectI> _areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Clear() => _areas.Clear();

    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        // Lining the ends up keeps a command that came or went from shifting all that follows it.
        while (before.Length > 0 && after.Length > 0 && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i] == after[i])
            {
                continue;
            }

            if (i < before.Length)
            {
                Add(before[i].Bounds);
            }

            if (i < after.Length)
            {
                Add(after[i].Bounds);
            }
        }
    }

    public void Add(SKRectI area)
    {
        var isFull = _areas.Count == MostAreas;
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (isFull || _areas[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, _areas[i]);
                _areas.RemoveAt(i);

                // The union may reach areas that were passed over.
                i = _areas.Count;
            }
        }

        _areas.Add(area);
    }
}
