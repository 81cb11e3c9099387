using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zemtaro.Desktop.Platform;

/// <summary>
/// The sound library prints dozens of lines to the console when it finds no device; this hands it an
/// error handler that drops them, so the game's own line says what happened. Nothing when it is absent.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private static bool _done;

    public static void Apply()
    {
        if (_done || !OperatingSystem.IsLinux()) return;
        _done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        // The handler is variadic in C; a fixed-argument callee that ignores the rest is safe on x86-64 and arm64.
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int err, nint fmt) { }
}
