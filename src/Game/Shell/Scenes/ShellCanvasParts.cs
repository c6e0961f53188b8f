using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// What <see cref="ShellCanvas.Create"/> made: the scene's "Canvas" with its menu manager, and
/// "PopUps", where the scene's own pop-ups go (<see cref="PopUpBuilder.Create"/>).
/// </summary>
public sealed record ShellCanvasParts(SceneObject Canvas, MenuManager Menus, SceneObject PopUps);
