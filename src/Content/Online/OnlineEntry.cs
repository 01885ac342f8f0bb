using Content.Levels;
using Game.Core;

namespace Content.Online;

/// <summary>
/// Part of the online manager the main menu makes for online play: the way in to the co-operative game goes on to
/// the character selection. It acts once, when the manager is made, so a second press of the menu's online button
/// (whose duplicate manager removes itself) still leads there.
/// </summary>
public sealed class OnlineEntry : Behaviour
{
    public const float Wait = 2f;

    public override void Awake() => SceneChange.To(CharacterSelectionScene.Name, Wait);
}
