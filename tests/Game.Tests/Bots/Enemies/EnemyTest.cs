using System.Text;
using Content.Enemies;
using Engine.Physics;
using Game.Bots.Enemies;
using Game.Online;

namespace Game.Tests.Bots.Enemies;

/// <summary>
/// The chapter with enemies and civilians placed on its open ground south-east of the spawn. Every online frame that
/// would leave the client is kept in <see cref="Sent"/>; <see cref="GoOnline"/> gives the client a player id.
/// </summary>
public abstract class EnemyTest : Player.ChapterTest
{
    /// <summary>Open ground, far from the house, the trees and the chapter's own bots.</summary>
    protected static readonly Vector3 Field = new(30f, 0f, -30f);

    protected readonly List<byte[]> Sent = new();

    protected EnemyTest()
    {
        WebManager._socketSend = Sent.Add;
        BootChapter();
    }

    protected static T Spawn<T>(string path, Vector3 position, float yaw = 0f) where T : Game.Bots.Bots =>
        EngineObject.Instantiate(Resources.Load(path)!, position, Quat.Euler(0f, yaw, 0f)).GetComponent<T>()!;

    protected SnBear0 Bear(Vector3 position, float yaw = 0f) => Spawn<SnBear0>(EnemiesContent.BearPath, position, yaw);

    protected SnWolf0 Wolf(Vector3 position, float yaw = 0f) => Spawn<SnWolf0>(EnemiesContent.WolfPath, position, yaw);

    protected SnManiac0 Maniac(Vector3 position, float yaw = 0f) => Spawn<SnManiac0>(EnemiesContent.ManiacPath, position, yaw);

    /// <summary>Lets a fresh enemy's 5 s of loading pass, so it looks for players from the next frame on.</summary>
    protected void WaitOutLoading() => Host.RunFor(Predator.PointsLoadSeconds + 0.1f);

    protected static void GoOnline(int playerId) => WebManager.playerId = playerId;

    /// <summary>
    /// Another client's player standing at <paramref name="position"/>, entered in the remote-player registry's table
    /// as its pass leaves it. The registry itself is held still, so the table stays as the test wrote it.
    /// </summary>
    protected static GameObject RemotePlayer(int id, Vector3 position, int lifes = 100)
    {
        if (WebPlayersManager.instance is null) new GameObject("RemotePlayers").AddComponent<WebPlayersManager>().enabled = false;
        var model = EngineObject.Instantiate(Resources.Load(WebPlayersManager.PlayerTemplate)!, position, Quaternion.Identity);
        model.name = "PlayerOnline" + id;
        var online = model.GetComponent<PlayerOnline>()!;
        (online._PlayerID, online._Lifes) = (id, lifes);
        lock (NetworkLock.Gate)
            WebPlayersManager.instance!.players[id] = new PlayerData
            {
                playerObject = model, playerOnline = online, position = position, connected = true,
            };
        return model;
    }

    protected static void RemoveRemotePlayer(int id)
    {
        lock (NetworkLock.Gate) WebPlayersManager.instance!.players.Remove(id);
    }

    protected List<byte[]> SentOfType(byte type) => Sent.Where(f => f.Length > 0 && f[0] == type).ToList();

    /// <summary>The JSON texts of the frames of a JSON message type.</summary>
    protected List<string> SentJson(byte type) => SentOfType(type).Select(f => Encoding.UTF8.GetString(f, 1, f.Length - 1)).ToList();
}
