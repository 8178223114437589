using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>Tunes the C library's allocator on Linux.</summary>
static partial class Allocator
{
    const int TrimThreshold = -1, KeptBytes = 256 << 20;

    /// <summary>A software renderer frees megabytes a frame; handing them back to the system can triple its cost.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _)) SetOption(TrimThreshold, KeptBytes);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
