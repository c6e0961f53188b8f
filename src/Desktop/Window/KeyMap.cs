using BubbleReef.Engine.Input;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>The keyboard keys the game knows, by their raylib key.</summary>
internal static class KeyMap
{
    /// <summary>Pairs of game key and keyboard key; the mouse's back button is handled apart.</summary>
    public static readonly (Key Key, KeyboardKey Keyboard)[] Keys = Build();

    /// <summary>The game's key for a keyboard key, if it knows one.</summary>
    public static bool TryGet(KeyboardKey keyboard, out Key key)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Keyboard != keyboard) continue;
            key = Keys[i].Key;
            return true;
        }
        key = Key.None;
        return false;
    }

    private static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        };
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        return list.ToArray();
    }
}
