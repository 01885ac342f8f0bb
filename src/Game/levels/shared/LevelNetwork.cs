using System.Text.Json;
using Game.Bots.Enemies;
using Game.Core;
using Game.Online;

namespace Game.Levels;

/// <summary>
/// What the levels need of the room: whether this client runs the spawners, fresh bot ids, the other players, the
/// room name the next level asks for, and the object states and relays they send. Offline everything runs locally and
/// nothing is sent.
/// </summary>
public static class LevelNetwork
{
    public static bool Offline => WebManager.playerId == -1;

    /// <summary>Spawners run on the room's leader, or on the one player offline.</summary>
    public static bool RunsSpawners => WebManager._isLeader || Offline;

    /// <summary>A bot id no other bot of the room carries yet.</summary>
    public static int NewBotId()
    {
        lock (NetworkLock.Gate) return ++WebBotsManager.lastIdBot;
    }

    /// <summary>The other players of the room that this client knows of (none offline).</summary>
    public static int OtherPlayers => WebPlayersManager.instance?.Count ?? 0;

    /// <summary>
    /// True when no other player of the room is alive; also when there is none, offline or without the table of
    /// players, since then nobody can lift a dead player.
    /// </summary>
    public static bool OtherPlayersAllDead
    {
        get
        {
            if (WebPlayersManager.instance is not { } table) return true;
            lock (NetworkLock.Gate)
                foreach (var other in table.players.Values)
                    if (other.playerOnline.Alive() && other.playerOnline!._Lifes > 0) return false;
            return true;
        }
    }

    /// <summary>Whether the player with that id leads the room, as the server's lists last named him.</summary>
    public static bool IsRoomLeader(int playerId)
    {
        if (playerId == -1 || WebPlayersManager.instance is not { } table) return false;
        lock (NetworkLock.Gate) return table.leaderId == playerId;
    }

    /// <summary>Sends an object state under the object's id; nothing goes out offline.</summary>
    public static void SendState(int id, Action<Utf8JsonWriter> writeState)
    {
        if (Offline) return;
        WebManager._SendData(ObjectId._SyncFrame(id, writeState));
    }

    /// <summary>Sends the state of the object carrying <paramref name="owner"/>'s <see cref="ObjectId"/>; nothing without one.</summary>
    public static void SendState(Component owner, Action<Utf8JsonWriter> writeState)
    {
        if (owner.GetComponent<ObjectId>() is { } id) SendState(id._id, writeState);
    }

    /// <summary>Asks the server for another room: the new name, an unconfirmed room, and no leadership until it says so.</summary>
    public static void MoveToRoom(string room)
    {
        lock (NetworkLock.Gate)
        {
            WebManager._Room = room;
            WebManager._RoomReceived = "";
            WebManager._isLeader = false;
        }
    }

    /// <summary>Leaves every room, as on the way back to the menu.</summary>
    public static void LeaveRoom() => MoveToRoom("");

    /// <summary>The player's health told to the room.</summary>
    public static void SendOwnLifes(int lifes) => EnemyWebMessages.SendPlayerLifes(WebManager.playerId, lifes);
}
