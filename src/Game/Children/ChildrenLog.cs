using System.Globalization;

namespace BubbleReef.Game.Children;

/// <summary>The lines the children's part writes to the log, word for word as tests and window scripts read them.</summary>
public static class ChildrenLog
{
    /// <summary>Another child took the game.</summary>
    public static string Playing(int number) => "Now playing: child " + N(number);

    /// <summary>A grown-up added a child.</summary>
    public static string Added(int number) => "Child " + N(number) + " added";

    /// <summary>A grown-up changed a child's animal, colour or name.</summary>
    public static string Changed(int number) => "Child " + N(number) + " changed";

    /// <summary>A grown-up removed a child: their things were moved aside under this name, to be restored.</summary>
    public static string Removed(int number, string shelfName) => $"Child {N(number)} removed; their things are kept as {shelfName}";

    /// <summary>A removed child came back under a number.</summary>
    public static string Restored(string shelfName, int number) => $"Child {shelfName} restored as child {N(number)}";

    /// <summary>The last child can't be removed: someone has to play.</summary>
    public const string LastChildStays = "The last child can't be removed";

    /// <summary>There are already as many children as the game keeps.</summary>
    public const string FamilyFull = "There are already four children";

    /// <summary>A child's files could not be moved; nothing was changed.</summary>
    public static string NotMoved(string what, string why) => $"Could not move {what}: {why}; nothing was changed";

    /// <summary>The stored list of children had something that is not a child's number.</summary>
    public static string RosterUnreadable(string stored) => $"Stored {ChildKeys.RosterKey} '{stored}' has entries that are not children 1 to 4; those are left out";

    /// <summary>A stored look value was out of range and the default was used.</summary>
    public static string LookFitted(int number, string key, int fitted) => $"Child {N(number)}: stored {key} is not one of the pictures; using {N(fitted)}";

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
