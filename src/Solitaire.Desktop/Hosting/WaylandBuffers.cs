using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static Solitaire.Desktop.Hosting.WaylandClient;

namespace Solitaire.Desktop.Hosting;

/// <summary>
/// The window's pixels under Wayland. The game paints in memory of its own; what changed is copied into one of two buffers that
/// the compositor shares, and only those areas are named to it. SDL itself would send every frame whole through OpenGL, which
/// takes most of a core where there is no graphics card.
/// </summary>
public sealed unsafe partial class WaylandBuffers : IDisposable
{
    private const string SystemLibrary = "libc.so.6";
    private const int BytesPerPixel = 4;
    private const uint CloseOnExec = 1;
    private const int ReadAndWrite = 3;
    private const int Shared = 1;

    private readonly nint _display;
    private readonly nint _surface;
    private readonly nint _queue;
    private readonly nint _shm;
    private readonly Buffer[] _buffers = [new(), new()];
    private readonly bool* _busy;
    private nint _pool;
    private byte* _shared;
    private nuint _sharedLength;
    private byte* _pixels;
    private SKSizeI _size;
    private bool _hasUnshown;

    private WaylandBuffers(nint display, nint surface, nint queue, nint shm)
    {
        _display = display;
        _surface = surface;
        _queue = queue;
        _shm = shm;
        _busy = (bool*)NativeMemory.AllocZeroed((nuint)_buffers.Length);
    }

    /// <summary>Null where the compositor shares no memory, and SDL's own way is taken. Call it only under Wayland.</summary>
    public static WaylandBuffers? TryOpen(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        var surface = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
        if (display == 0 || surface == 0)
        {
            return null;
        }

        var queue = wl_display_create_queue(display);
        var shm = Bind(display, queue, ShmInterface, 1);
        if (shm != 0)
        {
            return new WaylandBuffers(display, surface, queue, shm);
        }

        wl_event_queue_destroy(queue);
        return null;
    }

    /// <summary>The memory to paint in, made to fit pixels of <paramref name="size"/>; null for a size without any.</summary>
    public nint Fit(SKSizeI size)
    {
        if (size != _size)
        {
            Allocate(size);
        }

        return (nint)_pixels;
    }

    /// <summary>Shows the areas that changed, together with any that could not be shown before.</summary>
    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        wl_display_dispatch_queue_pending(_display, _queue);
        foreach (var buffer in _buffers)
        {
            buffer.Miss(areas);
        }

        _hasUnshown |= !areas.IsEmpty;
        if (_hasUnshown && _pixels is not null && FreeBuffer() is { } free)
        {
            free.CatchUp(_pixels, _size, _surface);
            free.Show(_surface);
            wl_display_flush(_display);
            _hasUnshown = false;
        }
    }

    public void Dispose()
    {
        Release();
        wl_proxy_destroy(_shm);
        wl_event_queue_destroy(_queue);
        NativeMemory.Free(_busy);
    }

    /// <summary>Null while the compositor still reads both buffers: what changed then waits for the next frame.</summary>
    private Buffer? FreeBuffer()
    {
        foreach (var buffer in _buffers)
        {
            if (!buffer.IsBusy)
            {
                return buffer;
            }
        }

        return null;
    }

    private void Allocate(SKSizeI size)
    {
        Release();
        _size = size;
        var length = (nuint)size.Width * (nuint)size.Height * BytesPerPixel;
        var total = length * (nuint)_buffers.Length;
        if (length == 0 || total > int.MaxValue)
        {
            return;
        }

        var file = memfd_create(Product.Name, CloseOnExec);
        var map = file >= 0 && ftruncate(file, (nint)total) == 0 ? mmap(null, total, ReadAndWrite, Shared, file, 0) : -1;
        if (map == -1)
        {
            throw new OutOfMemoryException($"There is no shared memory for the window's {size.Width} × {size.Height} pixels.");
        }

        _shared = (byte*)map;
        _sharedLength = total;
        _pool = CreatePool(_shm, file, (int)total);
        close(file);
        _pixels = (byte*)NativeMemory.AlignedAlloc(length, 64);
        for (var i = 0; i < _buffers.Length; i++)
        {
            var offset = (int)length * i;
            _busy[i] = false;
            _buffers[i].Open(CreateBuffer(_pool, offset, size.Width, size.Height, &_busy[i]), _shared + offset, &_busy[i]);
        }
    }

    private void Release()
    {
        foreach (var buffer in _buffers)
        {
            buffer.Close();
        }

        if (_pool != 0)
        {
            Destroy(_pool, Request.DestroyPool);
            munmap(_shared, _sharedLength);
            NativeMemory.AlignedFree(_pixels);
            _pool = 0;
            _shared = null;
            _pixels = null;
        }
    }

    [LibraryImport(SystemLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int memfd_create(string name, uint flags);

    [LibraryImport(SystemLibrary)]
    private static partial int ftruncate(int file, nint length);

    [LibraryImport(SystemLibrary)]
    private static partial nint mmap(void* address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport(SystemLibrary)]
    private static partial int munmap(void* address, nuint length);

    [LibraryImport(SystemLibrary)]
    private static partial int close(int file);

    /// <summary>One buffer, and the areas in which it lags behind the game's pixels.</summary>
    private sealed class Buffer
    {
        private readonly SKRectI[] _missing = new SKRectI[16];
        private int _missingCount;
        private bool _missesAll;
        private nint _handle;
        private byte* _pixels;
        private bool* _busy;

        /// <summary>Whether the compositor may still read it. It says when it has done.</summary>
        public bool IsBusy => *_busy;

        public void Open(nint handle, byte* pixels, bool* busy)
        {
            _handle = handle;
            _pixels = pixels;
            _busy = busy;
            _missingCount = 0;
            _missesAll = true;
        }

        public void Close()
        {
            if (_handle != 0)
            {
                Destroy(_handle, Request.DestroyBuffer);
                _handle = 0;
            }
        }

        public void Miss(ReadOnlySpan<SKRectI> areas)
        {
            if (_missingCount + areas.Length > _missing.Length)
            {
                _missesAll = true;
            }
            else if (!_missesAll)
            {
                areas.CopyTo(_missing.AsSpan(_missingCount));
                _missingCount += areas.Length;
            }
        }

        /// <summary>Copies in what it misses, and names those areas to the compositor as changed.</summary>
        public void CatchUp(byte* source, SKSizeI size, nint surface)
        {
            if (_missesAll)
            {
                Copy(source, size, SKRectI.Create(size), surface);
            }
            else
            {
                foreach (var area in _missing.AsSpan(0, _missingCount))
                {
                    Copy(source, size, SKRectI.Intersect(area, SKRectI.Create(size)), surface);
                }
            }

            (_missingCount, _missesAll) = (0, false);
        }

        public void Show(nint surface)
        {
            Attach(surface, _handle);
            Commit(surface);
            *_busy = true;
        }

        private void Copy(byte* source, SKSizeI size, SKRectI area, nint surface)
        {
            if (area.IsEmpty)
            {
                return;
            }

            var rowLength = area.Width * BytesPerPixel;
            for (var row = area.Top; row < area.Bottom; row++)
            {
                var start = ((row * size.Width) + area.Left) * BytesPerPixel;
                new ReadOnlySpan<byte>(source + start, rowLength).CopyTo(new Span<byte>(_pixels + start, rowLength));
            }

            Damage(surface, area.Left, area.Top, area.Width, area.Height);
        }
    }
}
