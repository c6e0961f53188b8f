using BubbleReef.Engine;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Common;

/// <summary>
/// Reading stored numbers the way files already written expect: a switch is on only at 1, and a
/// value that had to be fitted is stored back fitted, so the same complaint does not come at every start.
/// </summary>
public static class StoredSwitches
{
    /// <summary>1 for a stored 1, 0 for anything else (an unusual value is logged and stored as 0).</summary>
    public static int ReadSwitch(string key, int stored) =>
        stored is 0 or 1 ? stored : StoreFitted(key, stored, 0, "not 0 or 1; read as off");

    /// <summary>Logs the value found, writes the fitted one under the key and flushes; returns the fitted value.</summary>
    public static int StoreFitted(string key, int found, int fitted, string reading)
    {
        Log.Write(CommonLog.StoredFitted(key, found, reading, fitted));
        Settings.SetInt(key, fitted);
        Settings.Flush();
        return fitted;
    }
}
