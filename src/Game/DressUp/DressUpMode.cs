using BubbleReef.Engine.Storage;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// The dress-up room on the main menu. No host comes in: the mermaid in the room is the one
/// being dressed. The menu's music plays on while she dresses.
/// </summary>
public static class DressUpMode
{
    public static readonly PlayMode Mode = new(SceneNames.DressUp, "menu/mode-dressup", "Dress-up",
        HostLines: [], Music: null, DressUpScene.Build)
    {
        Keep = static globals => globals.SaveDressUpClothesString(),
        RunStarts = static globals =>
        {
            if (Settings.HasKey(GlobalVariables.OutfitKey)) globals.LoadDressUpClothesString();
        },
        ChildComes = static globals => globals.PutOnStoredOutfit(),
    };
}
