using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// How a doctor's tool draws the spots it treats from its candidates, and lifts them to the top
/// while it is held. The lists beside the candidates (hint marks, fade pictures) are parallel to
/// them: entry k of each belongs to candidate k, and a drawn entry moves with its candidate.
/// </summary>
public static class SpotDraw
{
    /// <summary>How many spots to draw: the one number, or a number from min up to (not with) max.</summary>
    public static int Count(int min, int max) => min != max ? Rng.Range(min, max) : min;

    /// <summary>A candidate drawn at random among those left.</summary>
    public static int Pick(int left) => Rng.Range(0, left);

    /// <summary>Entry <paramref name="r"/> of <paramref name="from"/> moves to the end of <paramref name="to"/>.</summary>
    public static void Take<T>(List<T> from, List<T> to, int r)
    {
        to.Add(from[r]);
        from.RemoveAt(r);
    }

    /// <summary>The candidates not drawn go.</summary>
    public static void DropLeft(List<SceneObject> left)
    {
        foreach (var spot in left) Component.Destroy(spot);
        left.Clear();
    }

    /// <summary>The spots' parent is put last under its own parent, so they draw above the rest while the tool is held.</summary>
    public static void LiftSpots(List<SceneObject> spots)
    {
        if (spots.Count > 0 && spots[0].Parent is { } group && group.Parent != null)
            group.SetParent(group.Parent, keepWorldPosition: true);
    }

    /// <summary>The hint marks of the spots still to treat are shown, the others hidden.</summary>
    public static void ShowHints(List<SceneObject> marks, List<bool> done)
    {
        for (int k = 0; k < marks.Count; k++) marks[k].SetActive(k >= done.Count || !done[k]);
    }

    public static bool AllDone(List<bool> done)
    {
        for (int i = 0; i < done.Count; i++)
            if (!done[i]) return false;
        return true;
    }
}
