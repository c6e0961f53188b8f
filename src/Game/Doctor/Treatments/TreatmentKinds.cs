namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// Which treatment works a tool: the first kind in this list whose switches the tool has. It is
/// asked afresh at every touch of a spot, so a tool whose switches change works the new way. A
/// new kind of treatment is its own file here and one line in this list, before any kind it narrows.
/// </summary>
internal static class TreatmentKinds
{
    private static readonly Treatment[] s_kinds =
    [
        TravelTreatment.Shared,   // placed, it travels onto the spot by itself and opens its pop-up (the spoon)
        PopUpTreatment.Shared,    // placed, it opens its pop-up (the aspirator, the torch)
        PanelTreatment.Shared,    // placed, it opens a panel of little tools or a game (the basin, the needle)
        WaitTreatment.Shared,     // placed, it stays and works by itself a while (the thermometer, the bandage)
        PlaceTreatment.Shared,    // placed, the spot is treated at once (the plaster)
        RubTreatment.Shared,      // held and rubbed to and fro (the sponge, the soap)
        HoldTreatment.Shared,     // held on the spot for a while (the creme, the fan)
    ];

    public static Treatment For(HoldItemOverItem tool)
    {
        var kinds = s_kinds;
        for (int k = 0; k < kinds.Length; k++)
            if (kinds[k].Fits(tool)) return kinds[k];
        return HoldTreatment.Shared;
    }
}
