using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// One choice in a tool's pop-up (one of three plasters, a lollipop…): choosing it shows its
/// picture on the spot the tool is on, ends the tool's work there, at once or after a wait,
/// frees the tools and closes the pop-up.
/// </summary>
public sealed class PopupItem : Component
{
    /// <summary>The tool that opened the pop-up.</summary>
    public SceneObject? itemForThisPopup;
    public string? popupItemSprite;
    public bool needsWaitTime;
    public float timeWait;
    public string popupItemSound = "";
    /// <summary>The pop-up this choice sits in.</summary>
    public SceneObject? popup;

    public void PopupItemClicked()
    {
        var tool = itemForThisPopup?.GetComponent<HoldItemOverItem>();
        var manager = DoctorLevelManager.Instance;
        if (tool == null || manager == null) return;
        if (tool.needSpriteSetAndAnimationPlay)
        {
            tool.spriteThatNeedsToBeSet = popupItemSprite;
            tool.SetSpriteForImageHolderAndPlayAnimation();
        }
        TreatSpot(tool);
        if (needsWaitTime) tool.WaitForItemToFinishWorking(timeWait);
        else
        {
            if (tool.CheckIfAllItemsAreFinished() && !manager.IsCounted(tool))
            {
                manager.CountUsedUp(tool);
                if (manager.CheckIfAllItemsUsed())
                {
                    manager.PlaySuccessParticles();
                    DoctorWin.HideTutorial();
                    DoctorWin.Show(manager);
                }
            }
            tool.EnableMovementForAllItems();
            DoctorTutorial.tutorialPaused = false;
        }
        if (popup != null) manager.menuManager?.ClosePopUpMenu(popup);
    }

    /// <summary>
    /// A tool that only opens its pop-up leaves its spot untreated on arrival, and a wait finishes
    /// it only when the tool itself waits: the choice is what treats the spot, or the pop-up could
    /// close without the tool ever being used up.
    /// </summary>
    private static void TreatSpot(HoldItemOverItem tool)
    {
        if (!tool.justOpensPopup || tool.needsWaitTime || tool.activeGameobject == null) return;
        int i = tool.targetItems.IndexOf(tool.activeGameobject);
        if (i >= 0 && i < tool.itemsDone.Count) tool.itemsDone[i] = true;
    }
}
