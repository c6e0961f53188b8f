namespace BubbleReef.Engine.Animation;

/// <summary>Lookup for tracks whose values jump: the last keyframe at or before a time.</summary>
internal static class StepKeys
{
    // A hair of slack, so a keyframe that a frame lands on to the float's precision counts as reached.
    private const float Slack = 1e-5f;

    /// <summary>The index of the last keyframe at or before the time, or −1 when none is reached yet.</summary>
    public static int Index<T>(List<Keyframe<T>> keys, float timeSeconds)
    {
        int found = -1;
        for (int i = 0; i < keys.Count; i++)
        {
            if (keys[i].TimeSeconds > timeSeconds + Slack) break;
            found = i;
        }
        return found;
    }
}
