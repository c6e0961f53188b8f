/*
 * Turns script text into a list of commands and a list of errors, going on past a bad line so that
 * one run reports them all. Parse hands each line to Tokenize, which cuts off the comment and
 * fills two lists of equal length: the words, and for each word the text from there on.
 * ParseCommand picks a case by the first word, checks the argument count and reads points, times
 * and keys through the Try helpers. A failure comes back as false or null with a message, which
 * Parse pairs with the line number. No state is kept between lines.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using BubbleReef.Engine.Input;

namespace BubbleReef.Desktop.Scripting;

/// <summary>
/// Reads an input script: one command a line, words separated by spaces, "double quotes" around a
/// word with spaces (\" and \\ inside), and '#' at the start of a word begins a comment.
/// Checks that take free text (expect-log TEXT, expect-setting KEY VALUE) take the rest of the
/// line as it stands, unless it is quoted.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Taken by drag and move-to when the line gives no time; a plain move without a time gets 0
    /// instead.
    /// </summary>
    public const float DefaultDragSeconds = 0.5f;
    /// <summary>
    /// One day, 86400 seconds, itself still accepted. TrySeconds refuses anything longer with the
    /// same message as text that is no number.
    /// </summary>
    public const float MaxSeconds = 24 * 3600f;

    /// <summary>
    /// Commands from good lines are kept even when other lines fail, so a caller has to look at
    /// Script.Ok before relying on the list being complete.
    /// </summary>
    public static Script Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<ScriptError>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Counted over all lines, blank and comment ones included, so the number matches what
            // a text editor shows.
            int lineNo = i + 1;
            string line = lines[i];
            if (!Tokenize(line, out var words, out var rest, out var tokenError))
            {
                errors.Add(new ScriptError(lineNo, tokenError!));
                continue;
            }
            // Blank lines, lines with only a comment and the empty piece after a final line break
            // end here, neither command nor error.
            if (words.Count == 0) continue;
            var command = ParseCommand(lineNo, line.Trim(), words, rest, out var error);
            // Relies on ParseCommand setting a message on every path that returns null; a new
            // command must keep to that.
            if (command != null) commands.Add(command);
            else errors.Add(new ScriptError(lineNo, error!));
        }
        return new Script(commands, errors);
    }

    /// <summary>
    /// Expects at least one word, and rest to run parallel to w, so that rest[i] starts where w[i]
    /// does. Command names are matched with case: "Tap" is unknown.
    /// </summary>
    private static ScriptCommand? ParseCommand(int lineNo, string source, List<string> w, List<string> rest, out string? error)
    {
        error = null;
        string name = w[0];
        int args = w.Count - 1;
        // Quit is only a placeholder here: each case sets its own Kind in the copy it returns, and
        // a new case must do so too.
        var c = new ScriptCommand(lineNo, ScriptCommandKind.Quit) { Source = source };
        switch (name)
        {
            case "tap":
                return Need(name, args, 1, ref error) ? c with { Kind = ScriptCommandKind.Tap, Target = w[1] } : null;
            case "press":
                return Need(name, args, 1, ref error) ? c with { Kind = ScriptCommandKind.Press, Target = w[1] } : null;
            case "tap-at":
            {
                if (!Need(name, args, 2, ref error)) return null;
                if (!TryCanvas(w[1], w[2], out var p, out error)) return null;
                return c with { Kind = ScriptCommandKind.TapAt, Point = p };
            }
            case "move":
            {
                // With a time, the pointer glides there (a finger held down keeps dragging all the way).
                if (args is not (2 or 3)) return Usage("move X Y [SECONDS]", out error);
                if (!TryCanvas(w[1], w[2], out var p, out error)) return null;
                // Stays 0 when no time is given. As a written 0 is refused, 0 in Seconds can only
                // mean that the time was left out.
                float s = 0f;
                if (args == 3 && !TrySeconds(w[3], out s, out error, allowZero: false)) return null;
                return c with { Kind = ScriptCommandKind.Move, Point = p, Seconds = s };
            }
            case "move-to":
            {
                if (args is not (1 or 2)) return Usage("move-to OBJECT [SECONDS]", out error);
                float s = DefaultDragSeconds;
                if (args == 2 && !TrySeconds(w[2], out s, out error, allowZero: false)) return null;
                return c with { Kind = ScriptCommandKind.MoveTo, Target = w[1], Seconds = s };
            }
            case "release":
                return Need(name, args, 0, ref error) ? c with { Kind = ScriptCommandKind.Release } : null;
            case "drag":
            {
                if (args is not (2 or 3)) return Usage("drag FROM TO [SECONDS]", out error);
                float s = DefaultDragSeconds;
                if (args == 3 && !TrySeconds(w[3], out s, out error, allowZero: false)) return null;
                return c with { Kind = ScriptCommandKind.Drag, Target = w[1], Target2 = w[2], Seconds = s };
            }
            case "rub":
            {
                if (!Need(name, args, 2, ref error)) return null;
                if (!TrySeconds(w[2], out var s, out error, allowZero: false)) return null;
                return c with { Kind = ScriptCommandKind.Rub, Target = w[1], Seconds = s };
            }
            case "hold":
            case "rub-over":
            {
                if (args is not (3 or 4)) return Usage(name + " OBJECT TARGET SECONDS [THEN]", out error);
                if (!TrySeconds(w[3], out var s, out error, allowZero: false)) return null;
                // The optional fourth argument travels in Text, and null there means it was not
                // given.
                return c with
                {
                    Kind = name == "hold" ? ScriptCommandKind.Hold : ScriptCommandKind.RubOver,
                    Target = w[1], Target2 = w[2], Seconds = s, Text = args == 4 ? w[4] : null,
                };
            }
            case "key":
            {
                if (!Need(name, args, 1, ref error)) return null;
                if (!TryKey(w[1], out var key))
                {
                    error = $"unknown key '{w[1]}' (for example Escape, Space, Enter, A, 1, Left, F3)";
                    return null;
                }
                return c with { Kind = ScriptCommandKind.Key, Key = key };
            }
            case "wait":
            {
                if (!Need(name, args, 1, ref error)) return null;
                if (!TrySeconds(w[1], out var s, out error, allowZero: true)) return null;
                return c with { Kind = ScriptCommandKind.Wait, Seconds = s };
            }
            case "pause":
                return Need(name, args, 0, ref error) ? c with { Kind = ScriptCommandKind.Pause } : null;
            case "resume":
                return Need(name, args, 0, ref error) ? c with { Kind = ScriptCommandKind.Resume } : null;
            case "screenshot":
                return Need(name, args, 1, ref error) ? c with { Kind = ScriptCommandKind.Screenshot, Text = w[1] } : null;
            case "check-redraw":
                return Need(name, args, 0, ref error) ? c with { Kind = ScriptCommandKind.CheckRedraw } : null;
            case "tap-gate-answer":
                return Need(name, args, 0, ref error) ? c with { Kind = ScriptCommandKind.TapGateAnswer } : null;
            case "quit":
                return Need(name, args, 0, ref error) ? c with { Kind = ScriptCommandKind.Quit } : null;
            case "expect-scene":
                return Need(name, args, 1, ref error) ? c with { Kind = ScriptCommandKind.ExpectScene, Text = w[1] } : null;
            case "expect-active":
            case "expect-inactive":
            {
                // With a time, the check waits up to that long for the object to become so.
                if (args is not (1 or 2)) return Usage(name + " PATH [SECONDS]", out error);
                float s = 0f;
                if (args == 2 && !TrySeconds(w[2], out s, out error, allowZero: false)) return null;
                var kind = name == "expect-active" ? ScriptCommandKind.ExpectActive : ScriptCommandKind.ExpectInactive;
                return c with { Kind = kind, Target = w[1], Seconds = s };
            }
            case "expect-log":
                if (args < 1) return Usage("expect-log TEXT", out error);
                // Takes rest, not w, so unquoted text keeps its inner spaces: expect-log Scene is
                // ready gives "Scene is  ready" with both spaces, where w[1] would be just
                // "Scene".
                return c with { Kind = ScriptCommandKind.ExpectLog, Text = rest[1] };
            case "expect-setting":
                if (args < 2) return Usage("expect-setting KEY VALUE", out error);
                // The value is the second argument, hence index 2. Writing "" counts as a word, so
                // an empty value can be expected.
                return c with { Kind = ScriptCommandKind.ExpectSetting, Text = w[1], Value = rest[2] };
            default:
                error = $"unknown command '{name}'";
                return null;
        }
    }

    /// <summary>
    /// Sets the message only on failure. It takes error by ref, not out, because on success the
    /// null set at the top of ParseCommand must stand.
    /// </summary>
    private static bool Need(string name, int args, int count, ref string? error)
    {
        if (args == count) return true;
        error = $"'{name}' takes {count switch { 0 => "no arguments", 1 => "one argument", _ => count + " arguments" }}, not {args}";
        return false;
    }

    /// <summary>
    /// Always returns null, so that a case can set the message and leave in a single return
    /// statement.
    /// </summary>
    private static ScriptCommand? Usage(string usage, out string? error)
    {
        error = $"usage: {usage}";
        return null;
    }

    private static bool TryCanvas(string xs, string ys, out Vector2 p, out string? error)
    {
        p = default;
        error = null;
        if (!TryNumber(xs, out var x) || !TryNumber(ys, out var y))
        {
            error = $"'{xs} {ys}' is not a point in canvas units";
            return false;
        }
        p = new Vector2(x, y);
        return true;
    }

    /// <summary>
    /// On failure seconds may still hold the number that was out of range, so callers must go by
    /// the result.
    /// </summary>
    private static bool TrySeconds(string s, out float seconds, out string? error, bool allowZero)
    {
        error = null;
        if (TryNumber(s, out seconds) && (allowZero ? seconds >= 0 : seconds > 0) && seconds <= MaxSeconds) return true;
        error = $"'{s}' is not a number of seconds{(allowZero ? "" : " above 0")}";
        return false;
    }

    /// <summary>
    /// Uses the invariant culture so a script reads alike on every machine: "-1.5" and ".5" pass,
    /// "1,5" and "1e3" do not. The finite check is needed because float.TryParse also accepts "NaN"
    /// and "Infinity" and turns huge numbers into infinity.
    /// </summary>
    private static bool TryNumber(string s, out float value) =>
        float.TryParse(s, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value)
        && float.IsFinite(value);

    /// <summary>A key by its name (case does not matter), or a single digit.</summary>
    public static bool TryKey(string name, out Key key)
    {
        key = Key.None;
        if (name.Length == 1 && name[0] >= '0' && name[0] <= '9')
        {
            // Needs Digit0 to Digit9 to be consecutive in Key: '7' - '0' is 7, which gives Digit0
            // + 7.
            key = Key.Digit0 + (name[0] - '0');
            return true;
        }
        // Enum.TryParse would read "65" or "+5" as the number behind a key, so names that begin
        // with a digit or sign are turned away first.
        if (name.Length == 0 || char.IsDigit(name[0]) || name[0] == '-' || name[0] == '+') return false;
        if (string.Equals(name, "Esc", StringComparison.OrdinalIgnoreCase)) { key = Key.Escape; return true; }
        // Enum.TryParse also combines names joined by commas into one value; IsDefined refuses a
        // result that matches no key.
        return Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None && Enum.IsDefined(key);
    }

    /// <summary>
    /// Splits a line into words. <paramref name="rest"/>[i] is the raw text from word i to the
    /// end of the line (comment removed, or the unquoted word when word i was quoted).
    /// </summary>
    private static bool Tokenize(string line, out List<string> words, out List<string> rest, out string? error)
    {
        words = new List<string>();
        rest = new List<string>();
        error = null;
        int end = CommentStart(line);
        int i = 0;
        var sb = new StringBuilder();
        while (true)
        {
            while (i < end && char.IsWhiteSpace(line[i])) i++;
            if (i >= end) break;
            if (line[i] == '"')
            {
                sb.Clear();
                i++;
                bool closed = false;
                while (i < line.Length)
                {
                    char ch = line[i];
                    // Only \" and \\ are escapes. Any other backslash stays as written, so a path
                    // such as "shots\one.png" needs no doubling.
                    if (ch == '\\' && i + 1 < line.Length && (line[i + 1] == '"' || line[i + 1] == '\\'))
                    {
                        sb.Append(line[i + 1]);
                        i += 2;
                        continue;
                    }
                    if (ch == '"') { closed = true; i++; break; }
                    sb.Append(ch);
                    i++;
                }
                if (!closed)
                {
                    error = "a quote is not closed";
                    return false;
                }
                // Refuses "a"b, and also "a"#note, since a '#' begins a comment only after white
                // space or at the line's start.
                if (i < line.Length && !char.IsWhiteSpace(line[i]))
                {
                    error = "a closing quote must end its word";
                    return false;
                }
                words.Add(sb.ToString());
                rest.Add(sb.ToString());
                // The scan must restart just past the closing quote, because CommentStart assumes
                // that it begins outside quotes.
                end = CommentStart(line, i);
            }
            else
            {
                int start = i;
                while (i < end && !char.IsWhiteSpace(line[i])) i++;
                words.Add(line[start..i]);
                // Later quotes stay in this raw text: for say "hi" # x, the entry for the first
                // word is say "hi". Those later words are still split in their turn, so an
                // unclosed quote among them fails the whole line.
                rest.Add(line[start..end].TrimEnd());
            }
        }
        return true;
    }

    /// <summary>Where a comment starts: a '#' at the start of a word, outside quotes.</summary>
    private static int CommentStart(string line, int from = 0)
    {
        bool inQuote = false;
        for (int i = from; i < line.Length; i++)
        {
            char ch = line[i];
            if (inQuote)
            {
                // Steps over the escaped character. Otherwise the inner quote in "a\" # b" would
                // seem to close the word, and the '#' would cut the text short.
                if (ch == '\\' && i + 1 < line.Length) { i++; continue; }
                if (ch == '"') inQuote = false;
                continue;
            }
            // A quote opens only at the start of a word, as in Tokenize; the two must agree on
            // this or a comment would be cut in the wrong place.
            if (ch == '"' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) { inQuote = true; continue; }
            if (ch == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return i;
        }
        // Without a comment the result is the line's length, so callers can use it as an exclusive
        // end in both cases.
        return line.Length;
    }
}
