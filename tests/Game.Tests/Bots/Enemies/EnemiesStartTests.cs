/*
 * Runs the enemies scene until a bite shows its floating damage number, then checks that the
 * player's health fell from 100 by exactly that number.
 */
using Content.Enemies;
using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Game.Tests.Bots.Enemies;

public class EnemiesStartTests : Player.ChapterTest
{
    [Fact]
    public void In_the_enemies_start_the_number_a_bite_shows_is_what_it_takes_from_the_players_health()
    {
        BootChapter(scene: EnemiesDemo.SceneName);

        // Waits at most 3600 frames; the text is read at once and the health three steps later.
        Host.RunUntil(() => EngineObject.FindObjectsOfType<text3Ddamage>().Any(), 60 * 60);
        var shown = EngineObject.FindObjectsOfType<text3Ddamage>().Single()._TMP_Text!.text;
        Host.Step(3);

        Assert.Equal(100 - int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), Velmora._LifesFull);
    }
}
