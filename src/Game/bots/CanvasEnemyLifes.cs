using Engine.Rendering;
using Engine.UI;

namespace Game.Bots;

/// <summary>The one shared enemy health bar: it shows the last bot or object hit and closes 2 s after the last hit.</summary>
public class CanvasEnemyLifes : Behaviour
{
    public static CanvasEnemyLifes? instance;

    public Text? EnemyNameText;
    public Image? HealthBarImage;
    public float destroyTimer = 2f;

    // The bar registers as soon as it is created, so the hit that created it can fill it at once.
    public override void Awake() => instance = this;

    public override void Update()
    {
        destroyTimer -= Time.deltaTime;
        if (destroyTimer <= 0f) DisableAndDestroy();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void _setLifes(int currentHealth, int maxHealth, string? enemyName, Color nameColor)
    {
        if (EnemyNameText is not null)
        {
            EnemyNameText.text = string.IsNullOrEmpty(enemyName) ? "" : enemyName;
            EnemyNameText.color = nameColor;
        }
        if (currentHealth <= 0)
        {
            DisableAndDestroy();
            return;
        }
        destroyTimer = 2f;
        if (HealthBarImage is not null) HealthBarImage.fillAmount = (float)currentHealth / maxHealth;
    }

    public void DisableAndDestroy()
    {
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
