using BubbleReef.Game.Common;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>The doctor mode on the main menu; until its room is built it opens the underwater placeholder.</summary>
public static class DoctorMode
{
    public static readonly PlayMode Mode = new(SceneNames.Doctor, "menu/mode-doctor", "Doctor",
    [
        "Our sea friend needs help. Let's make it feel better!",
        "Be gentle, little doctor. You are doing great!",
        "Ouch! Can you find every sore spot?",
        "A happy fish is a healthy fish. Let's help!",
        "Thank you for caring for my friends!",
        "Pick a tool and try it on the marks.",
    ], Music: null, PlaceholderSceneBuilder.Build);
}
