namespace Foldway.Desktop.Scripting;

/// <summary>The key names a script may press: Escape, Enter, Backspace, Space, Tab, F1 to F3, a letter or a digit (any case).</summary>
internal static class ScriptKeys
{
    /// <summary>The engine key of a script's key name; false for a name it does not know.</summary>
    public static bool TryParse(string name, out KeyCode key)
    {
        key = name.ToUpperInvariant() switch
        {
            "ESCAPE" or "ESC" => KeyCode.Escape,
            "ENTER" or "RETURN" => KeyCode.Return,
            "BACKSPACE" => KeyCode.Backspace,
            "SPACE" => KeyCode.Space,
            "TAB" => KeyCode.Tab,
            "F1" => KeyCode.F1,
            "F2" => KeyCode.F2,
            "F3" => KeyCode.F3,
            [>= '0' and <= '9' and var digit] => KeyCode.Alpha0 + (digit - '0'),
            [>= 'A' and <= 'Z' and var letter] => Enum.Parse<KeyCode>(letter.ToString()),
            _ => KeyCode.None,
        };
        return key != KeyCode.None;
    }

    /// <summary>The character a letter, digit or space key types; none for the other keys.</summary>
    public static char? Typed(string name) => name.Length == 1 && char.IsLetterOrDigit(name[0]) ? name[0] : name.Equals("space", StringComparison.OrdinalIgnoreCase) ? ' ' : null;
}
