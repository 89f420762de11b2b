/*
 * Copies the window's keyboard into a HostKeyboard once per frame, using a key table built once
 * from HostKeyboard.Keys.
 */
using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>Reads the window's keyboard into a <see cref="HostKeyboard"/>: raylib's queue of typed characters and the keys the engine knows.</summary>
internal static class KeyboardReader
{
    private static readonly (KeyCode Engine, KeyboardKey Window)[] Map = BuildMap();

    /// <summary>Reads this frame's typed characters and key states.</summary>
    public static void Read(HostKeyboard keyboard)
    {
        // Raylib returns 0 once its queue is empty, so several characters typed within one frame
        // all get through.
        for (int code = Raylib.GetCharPressed(); code > 0; code = Raylib.GetCharPressed())
        {
            // Code points above 0xFFFF don't fit one char and go as a surrogate pair;
            // ConvertFromUtf32 would throw above 0x10FFFF.
            if (code <= char.MaxValue) keyboard.Type((char)code);
            else if (code <= 0x10FFFF) keyboard.Type(char.ConvertFromUtf32(code));
        }
        // Released keys are written too, since a held state stays until overwritten.
        foreach (var (engine, window) in Map) keyboard.HoldFromWindow(engine, Raylib.IsKeyDown(window));
    }

    private static (KeyCode, KeyboardKey)[] BuildMap() =>
        [.. HostKeyboard.Keys.Select(k => (k, WindowKey(k))).Where(p => p.Item2 != KeyboardKey.Null)];

    /// <summary>
    /// One-letter names map by offset, so C gives A + 2; Null makes BuildMap drop the key.
    /// </summary>
    private static KeyboardKey WindowKey(KeyCode key) => key switch
    {
        KeyCode.Escape => KeyboardKey.Escape,
        KeyCode.Space => KeyboardKey.Space,
        KeyCode.Return => KeyboardKey.Enter,
        KeyCode.Backspace => KeyboardKey.Backspace,
        KeyCode.Tab => KeyboardKey.Tab,
        KeyCode.F1 => KeyboardKey.F1,
        KeyCode.F2 => KeyboardKey.F2,
        KeyCode.F3 => KeyboardKey.F3,
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (key - KeyCode.Alpha0),
        _ when key.ToString() is [var letter] => KeyboardKey.A + (letter - 'A'),
        _ => KeyboardKey.Null,
    };
}
