using BubbleReef.Game.Common;

namespace BubbleReef.Game.Doctor;

/// <summary>The doctor mode on the main menu, with the gameplay music.</summary>
public static class DoctorMode
{
    public static readonly PlayMode Mode = new(SceneNames.Doctor, "menu/mode-doctor", "Doctor",
    [
        "Our sea friend needs help. Let's make it feel better!",
        "Be gentle, little doctor. You are doing great!",
        "Ouch! Can you find every sore spot?",
        "A happy fish is a healthy fish. Let's help!",
        "Thank you for caring for my friends!",
        // She comes while the patients wait on their cards: every line fits a room with no tools out yet.
        "Who needs the doctor today? Pick a friend!",
    ], Music: "GameplayMusic", DoctorScene.Build);
}
