/*
 * Plays the children's page on a headless host by tapping, then checks the outcome on screen, in
 * the static Family state and, for the name, in the profile file on disk. Each test makes a
 * FamilyFolder, starts a host from it and reaches the page through CornerPages.Open. Cards are
 * counted by place from 0 while children are numbered from 1, so the second child is place 1 but
 * number 2. The host is declared after the folder and is therefore disposed before it.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Children;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

public class ChildrenPageTests
{
    private const string Body = "Canvas/PopUps/" + ChildrenPage.PopUpName + "/AnimationHolder/Body/";

    /// <summary>
    /// The button is found by its path under one card, because the cards use the same button names.
    /// The 0.3 seconds afterwards let the page catch up before the next check.
    /// </summary>
    private static void TapOnCard(HeadlessHost host, int place, string button)
    {
        host.Tap(Body + ChildrenPagePopUp.CardName(place) + "/" + button);
        host.Run(0.3f);
    }

    /// <summary>
    /// A part under a switched-off parent counts as hidden too. The object itself must exist either
    /// way, as the result of Get is read without a null check.
    /// </summary>
    private static bool Shown(HeadlessHost host, string path) => host.Get(path).ActiveInHierarchy;

    // The way a grown-up comes: the settings, the gate, the corner, the children's button.
    private static HeadlessHost OnThePage(FamilyFolder folder)
    {
        var host = folder.Start();
        CornerPages.Open(host, ParentsCorner.ChildrenButtonName);
        return host;
    }

    [Fact]
    public void A_grown_up_adds_a_child_changes_their_animal_and_colour_and_types_a_name()
    {
        using var folder = new FamilyFolder();
        using var host = OnThePage(folder);
        Assert.True(Shown(host, Body + ChildrenPagePopUp.CardName(0)));
        Assert.False(Shown(host, Body + ChildrenPagePopUp.CardName(0) + "/RemoveButton"));   // the only child stays
        Assert.False(Shown(host, ChildBadge.BadgeName));

        host.Tap(ChildrenPage.AddButtonName);
        host.Run(0.3f);
        Assert.Equal([1, 2], Family.Numbers);
        Assert.True(Shown(host, ChildBadge.BadgeName));   // the menu behind shows who plays now
        var before = Family.LookOf(2);
        // The first look is given number 2 before comparing; otherwise the numbers alone would
        // make the two differ and identical looks would pass.
        Assert.NotEqual(Family.LookOf(1) with { Number = 2 }, before);   // a new child does not look like the first

        TapOnCard(host, 1, "AnimalButton");
        TapOnCard(host, 1, "ColourButton");
        // One tap moves each choice on by one and leaves the rest of the look alone. The expected
        // value does not wrap round, so it needs a new child who starts below the last animal and
        // colour.
        Assert.Equal(before with { Animal = before.Animal + 1, Colour = before.Colour + 1 }, Family.LookOf(2));

        TapOnCard(host, 1, "NameButton");
        // Keys are named by capital letters: T, O, M and X are typed, the X is rubbed out, then a
        // space and B follow, which the game stores as "Tom B".
        foreach (var key in "tomx") host.Tap(ChildNamePad.KeyName(char.ToUpperInvariant(key)));
        host.Tap(ChildNamePad.RubButtonName);
        host.Tap(ChildNamePad.SpaceButtonName);
        host.Tap(ChildNamePad.KeyName('B'));
        host.Tap(ChildNamePad.OkButtonName);
        host.Run(1.5f);
        Assert.Equal("Tom B", Family.LookOf(2).Name);
        // A second store opened on the child's own file, named after number 2, reads what reached
        // the disk and not what the running game remembers.
        Assert.Equal("Tom B", new SettingsStore(folder.File("profiles"), "2.json").GetString(ChildKeys.NameKey));

        // The close button leaves the name as it was.
        TapOnCard(host, 1, "NameButton");
        // The rub gives the pad an edit to lose; a close that stored it would change the name
        // checked below.
        host.Tap(ChildNamePad.RubButtonName);
        host.Tap("Canvas/PopUps/" + ChildNamePad.PopUpName + "/AnimationHolder/Body/ButtonExit");
        host.Run(1.5f);
        Assert.Equal("Tom B", Family.LookOf(2).Name);
    }

    [Fact]
    public void A_removed_child_shows_on_the_page_and_a_tap_brings_them_back()
    {
        using var folder = new FamilyFolder();
        using var host = OnThePage(folder);
        host.Tap(ChildrenPage.AddButtonName);
        host.Run(0.3f);
        // Kept from before the removal, so the child who comes back can be compared as a whole and
        // not just by number.
        var second = Family.LookOf(2);
        Assert.False(Shown(host, Body + "Removed"));

        TapOnCard(host, 1, "RemoveButton");
        Assert.Equal([1], Family.Numbers);
        Assert.False(Shown(host, Body + ChildrenPagePopUp.CardName(1)));
        // Restore buttons are counted from 0 as well: one removed child fills place 0 and leaves
        // place 1 hidden.
        Assert.True(Shown(host, ChildrenPagePopUp.RestoreName(0)));
        Assert.False(Shown(host, ChildrenPagePopUp.RestoreName(1)));

        host.Tap(ChildrenPagePopUp.RestoreName(0));
        host.Run(0.3f);
        Assert.Equal([1, 2], Family.Numbers);
        Assert.Equal(second, Family.LookOf(2));
        Assert.False(Shown(host, Body + "Removed"));
    }
}
