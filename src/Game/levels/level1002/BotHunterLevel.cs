using Game.Core;
using Game.Online;
using Game.UI;

namespace Game.Levels;

/// <summary>
/// The hunter of the hunt (object id 3): he turns to the nearest enemy and shoots it, draws the enemies that come close
/// onto himself, and shares his lifes with the room; every kill pays every player more than the one before, and his
/// death loses the hunt for everyone.
/// </summary>
public class BotHunterLevel : Bots.Bots, WebSyncEvents
{
    public const int ObjectIdHunter = 3;
    public const int LostText = 41;
    public const int SpeechText = 42;
    public const float SpeechInterval = 180f;
    public const float DrawDistance = 1.5f;
    public const float ShotRange = 15f;
    public const float ShotInterval = 4f;
    public const int ShotDamage = 10;
    public const string ShotSound = "Sounds/Standart/Weapons/pistols";
    /// <summary>The enemies' state that stops and attacks their <c>_TargetPeople</c>.</summary>
    public const int StateAttackTarget = 7;

    public bool _LooseShow;
    public int _killEnemys;
    public CanvasMessageDialog? _CanvasMessageDialog;
    public float _timerIntervalMessage = 20f;
    public int killWolfs;
    public Achivments? _Achiv4;
    public int killBears;
    public Achivments? _Achiv5;
    public float checkInterval = 0.05f;
    public float nextCheckTime;
    public int currentBotIndex;
    public Bots.Bots? closestBot;
    public float closestDistance = float.PositiveInfinity;
    public float intervalShoot;

    /// <summary>Bots whose kill was paid: a kill is paid once, however many messages report it.</summary>
    private readonly HashSet<int> _paidKills = new();

    public override void Start()
    {
        _Achiv4 = Achievement.Find(4);
        _Achiv5 = Achievement.Find(5);
        base.Start();
        SetAnimate("idleWeapon");
    }

    public override void Update()
    {
        if (Time.time >= nextCheckTime)
        {
            nextCheckTime = Time.time + checkInterval;
            if (Velmora._BotsOnScene is { Count: > 0 } bots)
            {
                if (currentBotIndex < bots.Count) CheckBot(bots[currentBotIndex]);
                currentBotIndex = (currentBotIndex + 1) % bots.Count;
            }
            if (!closestBot.Alive()) closestDistance = float.PositiveInfinity;
        }
        RotateTo();
        if (_timerIntervalMessage <= 0f)
        {
            _timerIntervalMessage = SpeechInterval;
            _ShowDialog(LevelTexts.Game(SpeechText));
        }
        else _timerIntervalMessage -= Time.deltaTime;
    }

    public void CheckBot(Bots.Bots _OneBot)
    {
        if (!_OneBot.Alive() || !_OneBot.CompareTag("BotEnemy")) return;
        // The target has moved since it was chosen: measure it again, or a far target would never give way.
        if (closestBot.Alive()) closestDistance = Vector3.Distance(transform.position, closestBot!.transform.position);
        var distance = Vector3.Distance(transform.position, _OneBot.transform.position);
        if (distance < closestDistance)
        {
            closestBot = _OneBot;
            closestDistance = distance;
        }
        if (distance > DrawDistance) return;
        _OneBot._TargetPeople = gameObject;
        _OneBot._State = StateAttackTarget;
    }

    public void RotateTo()
    {
        intervalShoot -= Time.deltaTime;
        if (!closestBot.Alive()) return;
        HunterSpeech.TurnToward(transform, closestBot!.transform.position);
        // Only one copy of the hunter shoots, so a room of players does not shoot each enemy once per player.
        if (!LevelNetwork.RunsSpawners || intervalShoot > 0f) return;
        if (Vector3.Distance(transform.position, closestBot.transform.position) >= ShotRange || closestBot._valueLifes <= 0) return;
        intervalShoot = ShotInterval;
        closestBot.Damage(ShotDamage, "pistols");
        _SoundShoot();
    }

    public void _ShowDialog(string TextT) => HunterSpeech.Show(ref _CanvasMessageDialog, gameObject, TextT);

    public override void Damage(float damageTmp, string weaponName)
    {
        if (_Damage is { _FX: not "" } hitBox && LevelTemplates.Spawn(hitBox._FX) is { } effect)
        {
            effect.transform.SetParent(transform, false);
            effect.transform.localPosition = new Vector3(0f, 1.3f, 0f);
        }
        _valueLifes -= (int)damageTmp;
        WebSendData();
        _EventsChangeLifes();
        if (_valueLifes >= 1) return;
        _valueLifes = 0;
        _Loose();
    }

    public void WebSendData() => LevelNetwork.SendState(ObjectIdHunter, writer =>
    {
        writer.WriteString("a", "lifes");
        writer.WriteNumber("l", _valueLifes);
    });

    /// <summary>
    /// The hunter's lifes as another player saw them fall (they never rise again), or a kill the leader paid itself
    /// and now pays this player, once per bot.
    /// </summary>
    public void SyncData(string Data)
    {
        if (LevelState.Read(Data) is not { } state) return;
        switch (state.Text("a"))
        {
            case "lifes" when state.Number("l") is { } lifes && lifes < _valueLifes:
                _valueLifes = Math.Max(0, lifes);
                break;
            case "money":
                // The leader paid itself already. Only the leader reports kills: a message that names its sender is
                // refused from anyone else, and one that names its bot pays once per bot.
                if (WebManager._isLeader || state.Number("t") is not { } type) return;
                if (state.Has("p") && (state.Number("p") is not { } sender || !LevelNetwork.IsRoomLeader(sender))) return;
                if (!state.Has("b")) _AddMoney(type);
                else if (state.Number("b") is { } bot) PayKill(bot, type);
                break;
        }
        if (_valueLifes <= 0) _Loose();
    }

    public void _Loose()
    {
        if (_LooseShow) return;
        _LooseShow = true;
        var canvas = LevelTemplates.Spawn<CanvasDarkNDieds>(DarkPromoKill.GameOverTemplate);
        if (canvas is not null) canvas._SetText = LevelTexts.Game(LostText);
    }

    /// <summary>Pays the kill of bot <paramref name="botId"/> unless it was paid already.</summary>
    public bool PayKill(int botId, int typeEnemy)
    {
        if (!_paidKills.Add(botId)) return false;
        _AddMoney(typeEnemy);
        return true;
    }

    public void _AddMoney(int typeEnemy)
    {
        switch (typeEnemy)
        {
            case 1:
                killWolfs += 1;
                Achievement.Count(_Achiv4);
                break;
            case 2:
                killBears += 1;
                Achievement.Count(_Achiv5);
                break;
        }
        _killEnemys += 1;
        MoneyAddMulti.Pay(_killEnemys * 10);
    }

    public void _SoundShoot()
    {
        LevelTemplates.Sound(ShotSound, transform.position);
        WebSendSound(ShotSound, transform.position);
    }

    public void WebSendSound(string Path, Vector3 Pos) => WebManager._SendSound(Path, Pos);
}
