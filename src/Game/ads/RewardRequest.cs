namespace Game.Ads;

/// <summary>What one rewarded video was asked for: the pending reward numbers then, and the reward window that asked.</summary>
public sealed record RewardRequest(int Number, int NumberCustom, CanvasReward? Window);
