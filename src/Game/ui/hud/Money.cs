/*
 * Keeps the money label in step with Velmora._Money and animates gains. Each "changeMoney" event
 * runs _Redraw, which compares the balance with _oldCountMoney and may start the coin coroutine.
 * The coins are reused: a flight activates them all, and each is hidden on arrival.
 */
using System.Collections;
using Game.Core;

namespace Game.UI;

/// <summary>The HUD's money counter. A gain sends a handful of coins flying into it; a loss only changes the number.</summary>
public class Money : Behaviour
{
    public const float StartSpeed = 300f;
    public const float Acceleration = 5000f;
    /// <summary>A coin this close to the counter has arrived.</summary>
    public const float ArriveDistance = 5f;

    public Engine.UI.Text? _text;
    public List<Engine.UI.Image> _coins = new();
    public float moveSpeed = StartSpeed;
    public bool isMovingCoins;
    /// <summary>The amount shown last.</summary>
    public int _oldCountMoney;

    public override void Start()
    {
        EventManager.StartListening("changeMoney", _Redraw);
        _Redraw(null);
        foreach (var coin in _coins) coin.gameObject.SetActive(false);
    }

    private void _Redraw(object? _)
    {
        StatusCounterText.Show(Velmora._Money, _text);
        // Going from 50 to 80 starts a flight, 80 to 60 does not. A gain during a flight updates
        // only the number, and since the old amount is stored regardless, it triggers no flight
        // later.
        if (!isMovingCoins && _oldCountMoney < Velmora._Money) StartCoroutine(MoveCoinsToCurrentPosition());
        _oldCountMoney = Velmora._Money;
    }

    private IEnumerator MoveCoinsToCurrentPosition()
    {
        moveSpeed = StartSpeed;
        foreach (var coin in _coins)
        {
            coin.gameObject.SetActive(true);
            coin.transform.localPosition = new Vector3(Rng.Range(-500, -49), Rng.Range(-500, -49), 0f);
        }
        isMovingCoins = true;
        var target = transform.position;
        while (_coins.Any(c => c.gameObject.activeSelf))
        {
            // Speed grows with the flight: from 300, it is about 800 after 0.1 s.
            moveSpeed += Acceleration * Time.deltaTime;
            foreach (var coin in _coins.Where(c => c.gameObject.activeSelf))
            {
                if (Vector3.Distance(coin.transform.position, target) <= ArriveDistance) coin.gameObject.SetActive(false);
                else coin.transform.position = Vec3.MoveTowards(coin.transform.position, target, moveSpeed * Time.deltaTime);
            }
            yield return null;
        }
        isMovingCoins = false;
    }
}
