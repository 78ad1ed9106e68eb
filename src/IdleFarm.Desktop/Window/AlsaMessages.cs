using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// ALSA writes a screen of errors to stderr when a machine has no sound card. While the sound device is
/// being opened those are dropped; SDL's own error, logged in one line, says the same.
/// </summary>
public sealed unsafe class AlsaMessages : IDisposable
{
    readonly delegate* unmanaged[Cdecl]<IntPtr, int> setHandler;

    AlsaMessages(delegate* unmanaged[Cdecl]<IntPtr, int> setHandler) => this.setHandler = setHandler;

    public static AlsaMessages? Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var lib) || !NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var export))
            return null;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, int>)export;
        delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> ignore = &Ignore;
        set((IntPtr)ignore);
        return new AlsaMessages(set);
    }

    // ALSA's handler is variadic; a handler that reads none of the extra arguments may ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    /// <summary>Puts ALSA's own handler back.</summary>
    public void Dispose() => setHandler(IntPtr.Zero);
}
