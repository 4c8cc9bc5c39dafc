using System.Runtime.InteropServices;
using System.Text;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>
/// Files for raylib, read and written here. On Windows raylib opens a file name through the ANSI code page,
/// which cannot spell a folder with letters beyond it (a Cyrillic user name, say), so raylib gets the bytes.
/// </summary>
internal static unsafe class RaylibFiles
{
    /// <summary>The picture of a PNG or QOI file; an invalid image when it cannot be read.</summary>
    public static Image LoadImage(string path) =>
        Read(path) is { Length: > 0 } data ? Raylib.LoadImageFromMemory(Path.GetExtension(path), data) : default;

    /// <summary>A WAV or Ogg clip, decoded whole; an invalid sound when it cannot be read.</summary>
    public static Sound LoadSound(string path)
    {
        if (Read(path) is not { Length: > 0 } data)
        {
            return default;
        }
        Wave wave = Raylib.LoadWaveFromMemory(Path.GetExtension(path), data);
        Sound sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    /// <summary>
    /// A clip streamed while it plays, from a copy of the file in native memory that raylib reads as it goes:
    /// <see cref="UnloadMusic"/> frees both. Null when the file cannot be read.
    /// </summary>
    public static (Music Music, nint Data)? LoadMusic(string path)
    {
        if (Read(path) is not { Length: > 0 } data)
        {
            return null;
        }
        byte* copy = (byte*)NativeMemory.Alloc((nuint)data.Length);
        data.CopyTo(new Span<byte>(copy, data.Length));
        fixed (byte* type = Extension(path))
        {
            return (Raylib.LoadMusicStreamFromMemory((sbyte*)type, copy, data.Length), (nint)copy);
        }
    }

    public static void UnloadMusic(Music music, nint data)
    {
        Raylib.UnloadMusicStream(music);
        NativeMemory.Free((void*)data);
    }

    /// <summary>The image as a PNG file; false when it cannot be encoded or written.</summary>
    public static bool ExportPng(Image image, string path)
    {
        int size = 0;
        fixed (byte* type = Extension(".png"))
        {
            byte* png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png is null)
            {
                return false;
            }
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"\"{path}\" cannot be written: {e.Message}");
                return false;
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
    }

    private static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{path}\" cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The extension as raylib's NUL-ended file type, such as ".ogg".</summary>
    private static byte[] Extension(string path) => Encoding.ASCII.GetBytes(Path.GetExtension(path) + "\0");
}
