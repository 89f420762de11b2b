/*
 * Turns script text into an ordered list of steps before anything is played, so a mistake on the
 * last line is reported without the first line having run. TryLoad reads the file and hands its
 * text to TryParse, which passes each meaningful line to TryParseLine. There the verb selects a
 * case whose guard checks the argument count and converts the arguments through the small helpers
 * at the end of the class. A refused line yields a reason, which gains its line number in TryParse
 * and the file path in TryLoad.
 */
using System.Globalization;
using System.Numerics;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// A parsed input script: one command a line, blank lines and lines starting with <c>#</c> skipped. Points are in
/// the 1080x1920 reference canvas unless the command says pixels; timeouts and waits are in game seconds.
/// </summary>
internal sealed class InputScript
{
    /// <summary>Seconds a wait-until waits when the line gives no timeout.</summary>
    public const float DefaultTimeout = 30f;

    /// <summary>The reference canvas the script's points are given in.</summary>
    public static readonly Vector2 Canvas = new(1080f, 1920f);

    /// <summary>
    /// Keeps the list it is given instead of copying it; TryParse relies on this, since it builds
    /// the script first and adds the steps afterwards.
    /// </summary>
    private InputScript(IReadOnlyList<ScriptStep> steps) => Steps = steps;

    /// <summary>The commands in order.</summary>
    public IReadOnlyList<ScriptStep> Steps { get; }

    /// <summary>Reads and parses a script file; false with "FILE line N: reason" (or why the file could not be read).</summary>
    public static bool TryLoad(string path, out InputScript script, out string error)
    {
        // Assigned before the read so that a file that can't be read still leaves the caller an
        // empty script instead of null.
        script = new InputScript([]);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"input script {path} could not be read: {e.Message}";
            return false;
        }
        if (TryParse(text, out script, out error)) return true;
        error = $"input script {path} {error}";
        return false;
    }

    /// <summary>Parses a script's text; false with "line N: reason" for the first bad line.</summary>
    public static bool TryParse(string text, out InputScript script, out string error)
    {
        var steps = new List<ScriptStep>();
        script = new InputScript(steps);
        error = "";
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming removes the carriage return of Windows line endings and any indentation, so
            // an indented # line is a comment too. Skipped lines still advance i, which keeps the
            // reported number equal to the one an editor shows.
            var line = lines[i].TrimEnd('\r').Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            if (!TryParseLine(i + 1, line, out var step, out var reason))
            {
                error = $"line {i + 1}: {reason}";
                return false;
            }
            steps.Add(step);
        }
        return true;
    }

    /// <summary>
    /// Expects a trimmed, non-empty line, which is what makes words[0] exist. Verbs match in lower
    /// case only. A case whose guard fails is passed over like an unknown verb, and the code after
    /// the switch tells the two apart.
    /// </summary>
    private static bool TryParseLine(int number, string line, out ScriptStep step, out string reason)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var verb = words[0];
        var args = words.AsSpan(1);
        // The out value needs a step even on failure; the quit case returns this one unchanged.
        step = new ScriptStep(number, ScriptVerb.Quit);
        reason = "";
        switch (verb)
        {
            case "wait" when args.Length == 1 && Count(args[0], out var frames):
                step = new ScriptStep(number, ScriptVerb.Wait) { Frames = frames };
                return true;
            case "wait-seconds" when args.Length == 1 && Seconds(args[0], out var seconds):
                step = new ScriptStep(number, ScriptVerb.WaitSeconds) { Seconds = seconds };
                return true;
            case "tap" when args.Length == 2 && CanvasPoint(args[0], args[1], out var at):
                step = new ScriptStep(number, ScriptVerb.Tap) { From = at };
                return true;
            case "hold" when args.Length == 3 && CanvasPoint(args[0], args[1], out var at) && Count(args[2], out var frames):
                step = new ScriptStep(number, ScriptVerb.Hold) { From = at, Frames = frames };
                return true;
            case "drag" when args.Length == 5 && CanvasPoint(args[0], args[1], out var from) && CanvasPoint(args[2], args[3], out var to) && Count(args[4], out var frames):
                step = new ScriptStep(number, ScriptVerb.Drag) { From = from, To = to, Frames = frames };
                return true;
            case "tap-px" when args.Length == 2 && Pixel(args[0], out var x) && Pixel(args[1], out var y):
                step = new ScriptStep(number, ScriptVerb.TapPixel) { From = new Vector2(x, y) };
                return true;
            case "tap-object" when args.Length == 1:
                var (name, index) = ObjectName(args[0]);
                step = new ScriptStep(number, ScriptVerb.TapObject) { Text = name, Index = index };
                return true;
            case "key" when args.Length == 1 && ScriptKeys.TryParse(args[0], out var key):
                // A key that types a character carries it as text beside the key code: "key a"
                // gives the A key and "a", while "key F1" leaves the text empty.
                step = new ScriptStep(number, ScriptVerb.Key) { Key = key, Text = ScriptKeys.Typed(args[0])?.ToString() ?? "" };
                return true;
            case "type" when args.Length > 0:
                // Cut from the line itself rather than joined from the words, so runs of spaces
                // inside the text survive: "type a  b" types both spaces.
                step = new ScriptStep(number, ScriptVerb.Type) { Text = line[(line.IndexOf(' ') + 1)..].TrimStart() };
                return true;
            case "wait-until-object" or "wait-until-scene" when args.Length is 1 or 2:
                float timeout = DefaultTimeout;
                // Seconds overwrites the default even when it fails, so the line is refused here;
                // breaking with an empty reason leads to the usage message below.
                if (args.Length == 2 && !Seconds(args[1], out timeout)) break;
                var awaited = verb == "wait-until-object" ? ScriptVerb.WaitUntilObject : ScriptVerb.WaitUntilScene;
                step = new ScriptStep(number, awaited) { Text = args[0], Seconds = timeout };
                return true;
            case "shot" when args.Length == 1 && OutputFile(args[0], ".png", out reason):
                step = new ScriptStep(number, ScriptVerb.Shot) { Text = args[0] };
                return true;
            case "state" when args.Length == 1 && OutputFile(args[0], ".json", out reason):
                step = new ScriptStep(number, ScriptVerb.State) { Text = args[0] };
                return true;
            case "quit" when args.Length == 0:
                return true;
            case "kill" when args.Length == 0:
                step = new ScriptStep(number, ScriptVerb.Kill);
                return true;
        }
        // OutputFile may already have given a more exact reason, which is kept. Otherwise a known
        // verb gets its usage and the rest are reported as unknown.
        if (reason.Length == 0) reason = Usage(verb) is { } usage ? $"expected \"{usage}\", got \"{line}\"" : $"unknown command \"{verb}\"";
        return false;
    }

    /// <summary>
    /// A new command needs an entry here as well as a case above; without it, a mistake in its
    /// arguments is reported as an unknown command.
    /// </summary>
    private static string? Usage(string verb) => verb switch
    {
        "wait" => "wait FRAMES",
        "wait-seconds" => "wait-seconds SECONDS",
        "tap" => "tap X Y (inside 1080x1920)",
        "hold" => "hold X Y FRAMES",
        "drag" => "drag X1 Y1 X2 Y2 FRAMES",
        "tap-px" => "tap-px X Y (window pixels)",
        "tap-object" => "tap-object NAME",
        "key" => "key NAME (Escape, Enter, Backspace, Space, Tab, F1-F3, a letter or digit)",
        "type" => "type TEXT",
        "wait-until-object" => "wait-until-object NAME [TIMEOUT_SECONDS]",
        "wait-until-scene" => "wait-until-scene NAME [TIMEOUT_SECONDS]",
        "shot" => "shot FILE.png",
        "state" => "state FILE.json",
        "quit" => "quit",
        "kill" => "kill",
        _ => null,
    };

    // "Deck#4" is the fifth object named Deck; a name that merely contains '#' is kept whole.
    private static (string, int) ObjectName(string word)
    {
        // The last # counts, and it needs a name before it and only digits after it: "A#B#2" is
        // index 2 of "A#B", while "#4" and "Deck#" stay whole with index 0.
        int hash = word.LastIndexOf('#');
        if (hash > 0 && int.TryParse(word.AsSpan(hash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return (word[..hash], index);
        return (word, 0);
    }

    /// <summary>
    /// Digits only, so signs, fractions and overflowing numbers fail. Zero is refused as well,
    /// which matters to a drag because ScriptPlayer divides by its frame count.
    /// </summary>
    private static bool Count(string word, out int value) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;

    /// <summary>
    /// Unlike Count this accepts 0, the window's first row or column.
    /// </summary>
    private static bool Pixel(string word, out int value) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value <= 16384;

    /// <summary>
    /// The style admits a decimal point but no exponent, and the invariant culture makes that point
    /// a dot on every machine. The finite check is needed because "Infinity" parses and is greater
    /// than zero.
    /// </summary>
    private static bool Seconds(string word, out float value) =>
        float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value) && value > 0f && float.IsFinite(value);

    /// <summary>
    /// The far edges are included: 1080 1920 passes and 1081 0 doesn't. A value such as -5 already
    /// fails to parse, as the style allows no sign.
    /// </summary>
    private static bool CanvasPoint(string x, string y, out Vector2 point)
    {
        point = default;
        if (!float.TryParse(x, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var px)
            || !float.TryParse(y, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var py)) return false;
        point = new Vector2(px, py);
        return px <= Canvas.X && py <= Canvas.Y;
    }

    /// <summary>
    /// Checks only the spelling of the path, not whether it can be written. Arguments are split at
    /// whitespace, so a path containing a space never gets here and ends in the usage message.
    /// </summary>
    private static bool OutputFile(string path, string extension, out string reason)
    {
        reason = "";
        if (!path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)) reason = $"the file must end in {extension}: \"{path}\"";
        else if (path.IndexOfAny(Path.GetInvalidPathChars()) >= 0) reason = $"not a usable file name: \"{path}\"";
        return reason.Length == 0;
    }
}
