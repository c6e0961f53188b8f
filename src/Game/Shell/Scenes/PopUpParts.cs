using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The parts of a pop-up made by <see cref="PopUpBuilder"/>: the pop-up itself (its
/// <see cref="Menu"/>), "AnimationHolder" (child 1, with the group opacity), its "Body" with the
/// panel, the header text "Body/HeaderHolder/TextHeader", the "Body/ContentHolder" to fill and
/// the close button "Body/ButtonExit" when it has one.
/// </summary>
public sealed record PopUpParts(
    SceneObject Root,
    Menu Menu,
    SceneObject AnimationHolder,
    SceneObject Body,
    Text Header,
    SceneObject Content,
    Button? Exit);
