using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The end of a mini-game: the patient calms down and the room celebrates; a mini-game that is
/// part of the treatment also counts as one used-up tool, and may heal the patient.
/// </summary>
public sealed class ItemGame : Component
{
    /// <summary>The mini-game counts as one used-up tool of the patient.</summary>
    public bool partOfPhase;

    public void GameFinished()
    {
        var manager = DoctorLevelManager.Instance;
        if (manager == null) return;
        if (partOfPhase)
        {
            manager.CountUsedUp(this);
            if (manager.CheckIfAllItemsUsed())
            {
                DoctorWin.Show(manager);
                manager.PlaySuccessParticles();
                manager.charSelectButton?.SetActive(true);
            }
        }
        manager.PlayMood(DoctorLevelManager.IdleState);
        manager.PlaySuccessParticles();
    }
}
