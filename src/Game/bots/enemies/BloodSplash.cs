using Game.Core;

namespace Game.Bots.Enemies;

/// <summary>The blood effect a hit bot shows: its hit box names the template, shown at chest height on the bot.</summary>
public static class BloodSplash
{
    public const float Height = 1.3f;

    public static void Show(Bots bot)
    {
        if (bot._Damage is not { _FX: not "" } box || PrefabS._Load(box._FX) is not { } blood) return;
        var splash = EngineObject.Instantiate(blood);
        splash.transform.SetParent(bot.transform, false);
        splash.transform.localPosition = new Vector3(0f, Height, 0f);
    }
}
