using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>What must hold in the doctor room after any touch, for the random run.</summary>
internal static class DoctorChecks
{
    /// <summary>The tools' dragging goes off while one tool works by itself; <see cref="NoToolIsStuck"/> checks it comes back.</summary>
    public static bool ToolsFreezeWhileOneWorks(Component c) => c is ItemDragScript;

    /// <summary>
    /// Once no tool works by itself and no pop-up is open, every tool of the patient can be picked
    /// up and is at home or on its way there. Null when it holds.
    /// </summary>
    public static string? NoToolIsStuck(HeadlessHost host)
    {
        if (host.SceneName != SceneNames.Doctor || GlobalVariables.sceneLoading) return null;
        var manager = DoctorLevelManager.Instance;
        if (manager?.innerItemsHolder == null || manager.CurrentPatient == 0) return null;
        if (host.Runtime.Input.PrimaryHeld || AnyPopUpOpen(manager)) return null;
        var holder = manager.innerItemsHolder;
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var tool = holder.GetChild(i);
            if (!tool.ActiveSelf) continue;
            if (tool.GetComponent<HoldItemOverItem>() is { IsBusy: true } || tool.GetComponent<TapingItem>() is { IsBusy: true }) return null;
        }
        // Nobody works now: a lock started a moment ago may still be pending, and the last
        // unlock may be in its closing pause. Give the room the time a child would wait.
        host.Run(1.5f);
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var tool = holder.GetChild(i);
            if (!tool.ActiveSelf || tool.GetComponent<ItemDragScript>() is not { } drag) continue;
            if (tool.GetComponent<HoldItemOverItem>() is { IsBusy: true } || tool.GetComponent<TapingItem>() is { IsBusy: true }) return null;
            if (AnyPopUpOpen(manager)) return null;
            if (!drag.Enabled) return $"{tool.Name}'s dragging stays switched off";
            if (drag.isHoldingItem) return $"{tool.Name} is held with no finger on it";
            if (drag.IsAwayFromHome && !(drag.returnToStartPosition && drag.returningToStartPosition))
                return $"{tool.Name} is stuck away from home";
        }
        return null;
    }

    private static bool AnyPopUpOpen(DoctorLevelManager manager)
    {
        var menus = manager.menuManager;
        if (menus == null) return false;
        foreach (var popUp in menus.disabledObjects)
            if (popUp != null && popUp.ActiveInHierarchy) return true;
        return false;
    }
}
