/*
 * Wraps the Wayland requests that put shared memory on a surface: Bind finds the global,
 * CreatePool and CreateBuffer build on it, then Attach, Damage and Commit show a buffer. Requests
 * pass through Create, which returns a new object, or Send, which returns nothing; their argument
 * arrays must follow the protocol's order. Answers arrive through tables of native callbacks,
 * which write into memory the listener was given. Callbacks run only while their queue is
 * dispatched, so a busy flag stays set until the caller does that.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solitaire.Desktop.Hosting;

/// <summary>
/// The calls of the Wayland client library that sharing memory with the compositor takes. SDL has loaded the library by the
/// time they are made. Requests go out through the array forms of the library's calls, which take no variable arguments.
/// </summary>
internal static unsafe partial class WaylandClient
{
    /// <summary>
    /// Four bytes a pixel, of which the one in alpha's place is ignored.
    /// </summary>
    public const uint XrgbFormat = 1;

    private const string Library = "libwayland-client.so.0";

    /// <summary>
    /// Must stay above the GetExport properties: static initialisers run in textual order, and
    /// those need the loaded handle.
    /// </summary>
    private static readonly nint Handle = NativeLibrary.Load(Library);
    /// <summary>
    /// The slots follow the protocol's event order, global before global_remove, since libwayland
    /// picks the handler by event number.
    /// </summary>
    private static readonly nint* RegistryListener = Listener(
        (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, byte*, uint, void>)&OnGlobal,
        (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, void>)&OnGlobalRemoved);

    private static readonly nint* BufferListener = Listener((nint)(delegate* unmanaged[Cdecl]<nint, nint, void>)&OnReleased);

    /// <summary>
    /// The address of a wl_interface record, not of a function. It tells the library what kind of
    /// object to create.
    /// </summary>
    public static nint ShmInterface { get; } = NativeLibrary.GetExport(Handle, "wl_shm_interface");

    private static nint RegistryInterface { get; } = NativeLibrary.GetExport(Handle, "wl_registry_interface");

    private static nint PoolInterface { get; } = NativeLibrary.GetExport(Handle, "wl_shm_pool_interface");

    private static nint BufferInterface { get; } = NativeLibrary.GetExport(Handle, "wl_buffer_interface");

    /// <summary>Binds the compositor's global of <paramref name="type"/> on <paramref name="queue"/>; zero if it has none.</summary>
    public static nint Bind(nint display, nint queue, nint type, uint version)
    {
        // New objects inherit their parent's queue. Setting it on a wrapper moves only what is
        // made from the wrapper, and leaves the display's other users on their own queue.
        var wrapper = wl_proxy_create_wrapper(display);
        wl_proxy_set_queue(wrapper, queue);
        var registry = Create(wrapper, Request.GetRegistry, RegistryInterface, 1, [0]);
        wl_proxy_wrapper_destroy(wrapper);

        var found = new Global(NameOf(type));
        // The listener gets the address of a local, so the registry must be destroyed before this
        // method returns.
        wl_proxy_add_listener(registry, RegistryListener, (nint)(&found));
        // The round trip waits until the compositor has announced its globals, so OnGlobal has run
        // for each by the time Id is read. Bind is a request whose object type is open, hence the
        // type's name and version before the new object's slot.
        var bound = wl_display_roundtrip_queue(display, queue) >= 0 && found.Id != 0
            ? Create(registry, Request.Bind, type, version, [(nint)found.Id, (nint)found.Name, (nint)version, 0])
            : 0;
        wl_proxy_destroy(registry);
        return bound;
    }

    /// <summary>
    /// The library duplicates the descriptor when it marshals the request, so the caller may close
    /// its own straight afterwards.
    /// </summary>
    public static nint CreatePool(nint shm, int file, int size) => Create(shm, Request.CreatePool, PoolInterface, 1, [0, file, size]);

    /// <summary>A buffer whose <paramref name="busy"/> flag the compositor clears when it no longer reads the buffer.</summary>
    public static nint CreateBuffer(nint pool, int offset, int width, int height, bool* busy)
    {
        // The 0 holds the place of the new object, which the library fills in. The stride is in
        // bytes: a width of 540 gives 2160.
        var buffer = Create(pool, Request.CreateBuffer, BufferInterface, 1, [0, offset, width, height, width * 4, (nint)XrgbFormat]);
        // The flag's memory must outlive the buffer's proxy, because OnReleased writes to it.
        wl_proxy_add_listener(buffer, BufferListener, (nint)busy);
        return buffer;
    }

    /// <summary>Sends a request that ends the object, and forgets it.</summary>
    public static void Destroy(nint proxy, uint request)
    {
        // The request goes first, as it needs the live proxy. The proxy must not be used again.
        Send(proxy, request, []);
        wl_proxy_destroy(proxy);
    }

    /// <summary>
    /// Attached buffer and damage are both pending until Commit applies them together, so either
    /// may be sent first.
    /// </summary>
    public static void Attach(nint surface, nint buffer) => Send(surface, Request.Attach, [buffer, 0, 0]);

    /// <summary>Marks an area of the attached buffer, in its own pixels, as changed.</summary>
    public static void Damage(nint surface, int x, int y, int width, int height)
    {
        // Sending DamageBuffer to a surface below version 4 would be a protocol error, which is
        // fatal to the connection. A version 3 surface is marked whole, even for a change of 10 ×
        // 10.
        if (wl_proxy_get_version(surface) >= Request.SurfaceVersionWithBufferDamage)
        {
            Send(surface, Request.DamageBuffer, [x, y, width, height]);
        }
        else
        {
            // Older surfaces count damage in their own units, which the buffer's scale may differ from.
            Send(surface, Request.Damage, [0, 0, int.MaxValue, int.MaxValue]);
        }
    }

    /// <summary>
    /// This only queues the request; wl_display_flush sends it.
    /// </summary>
    public static void Commit(nint surface) => Send(surface, Request.Commit, []);

    [LibraryImport(Library)]
    public static partial nint wl_display_create_queue(nint display);

    [LibraryImport(Library)]
    public static partial void wl_event_queue_destroy(nint queue);

    /// <summary>
    /// Runs handlers for events already read from the connection, and neither reads nor waits
    /// itself.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int wl_display_dispatch_queue_pending(nint display, nint queue);

    [LibraryImport(Library)]
    public static partial int wl_display_flush(nint display);

    /// <summary>
    /// Frees the client's side only; the compositor is told nothing.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void wl_proxy_destroy(nint proxy);

    /// <summary>
    /// Each nint fills one wl_argument, a union as wide as a pointer, so numbers, descriptors and
    /// addresses can share the array.
    /// </summary>
    private static nint Create(nint proxy, uint request, nint type, uint version, ReadOnlySpan<nint> arguments)
    {
        fixed (nint* values = arguments)
        {
            return wl_proxy_marshal_array_constructor_versioned(proxy, request, values, type, version);
        }
    }

    private static void Send(nint proxy, uint request, ReadOnlySpan<nint> arguments)
    {
        // An empty span pins to null, which suits requests without arguments, such as Commit.
        fixed (nint* values = arguments)
        {
            wl_proxy_marshal_array(proxy, request, values);
        }
    }

    /// <summary>
    /// The name is the first field of wl_interface.
    /// </summary>
    private static byte* NameOf(nint type) => *(byte**)type;

    private static nint* Listener(params ReadOnlySpan<nint> handlers)
    {
        // Native memory that is not freed: the library keeps the pointer, and the garbage
        // collector must not move the table.
        var table = (nint*)NativeMemory.Alloc((nuint)(handlers.Length * sizeof(nint)));
        handlers.CopyTo(new Span<nint>(table, handlers.Length));
        return table;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGlobal(nint found, nint registry, uint id, byte* type, uint version)
    {
        var global = (Global*)found;
        // Compares the text, since the announced name lies at another address than the library's
        // own. Only the id is kept.
        if (MemoryMarshal.CreateReadOnlySpanFromNullTerminated(type)
            .SequenceEqual(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(global->Name)))
        {
            global->Id = id;
        }
    }

    /// <summary>
    /// Does nothing, but its slot must be filled: the library aborts on an event whose handler is
    /// null.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnGlobalRemoved(nint found, nint registry, uint id)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnReleased(nint busy, nint buffer) => *(bool*)busy = false;

    [LibraryImport(Library)]
    private static partial nint wl_proxy_create_wrapper(nint proxy);

    [LibraryImport(Library)]
    private static partial void wl_proxy_wrapper_destroy(nint wrapper);

    [LibraryImport(Library)]
    private static partial void wl_proxy_set_queue(nint proxy, nint queue);

    [LibraryImport(Library)]
    private static partial int wl_proxy_add_listener(nint proxy, nint* listener, nint data);

    [LibraryImport(Library)]
    private static partial uint wl_proxy_get_version(nint proxy);

    [LibraryImport(Library)]
    private static partial int wl_display_roundtrip_queue(nint display, nint queue);

    [LibraryImport(Library)]
    private static partial void wl_proxy_marshal_array(nint proxy, uint request, nint* arguments);

    [LibraryImport(Library)]
    private static partial nint wl_proxy_marshal_array_constructor_versioned(
        nint proxy, uint request, nint* arguments, nint type, uint version);

    /// <summary>The numbers of the requests, as the protocol lists them for each kind of object.</summary>
    public static class Request
    {
        /// <summary>
        /// Numbers count from zero within each kind of object, so equal values here do not clash.
        /// </summary>
        public const uint GetRegistry = 1;
        public const uint Bind = 0;
        public const uint CreatePool = 0;
        public const uint CreateBuffer = 0;
        public const uint DestroyPool = 1;
        public const uint DestroyBuffer = 0;
        public const uint Attach = 1;
        public const uint Damage = 2;
        public const uint Commit = 6;
        public const uint DamageBuffer = 9;
        public const uint SurfaceVersionWithBufferDamage = 4;
    }

    private struct Global(byte* name)
    {
        public readonly byte* Name = name;
        /// <summary>
        /// Stays 0 until a match is found, which Bind takes as absence.
        /// </summary>
        public uint Id;
    }
}
