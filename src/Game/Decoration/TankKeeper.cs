using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// Watches the tank while the aquarium is open and, when the grown-ups chose to keep it, stores
/// it the moment a fish, a piece, the bin, the clear button or its undo changes it. Looks at 25
/// numbers a frame and allocates nothing until something changed.
/// </summary>
public sealed class TankKeeper : Component
{
    private readonly int[] _fish = new int[GlobalVariables.FishSpeciesCount];
    private readonly int[] _deco = GlobalVariables.NewDecorations();

    protected override void OnStart() => Remember();

    protected override void OnFrame()
    {
        if (GlobalVariables.sceneLoading) return;
        var fish = GlobalVariables.fishIndexes;
        var deco = GlobalVariables.decoIndexes;
        if (fish.AsSpan().SequenceEqual(_fish) && deco.AsSpan().SequenceEqual(_deco)) return;
        Remember();
        KeptTank.StoreIfChosen(fish, deco);
    }

    private void Remember()
    {
        GlobalVariables.fishIndexes.AsSpan(0, Math.Min(_fish.Length, GlobalVariables.fishIndexes.Length)).CopyTo(_fish);
        GlobalVariables.decoIndexes.AsSpan(0, Math.Min(_deco.Length, GlobalVariables.decoIndexes.Length)).CopyTo(_deco);
    }
}
