namespace Content.Items.Catalogue;

/// <summary>A firearm's weapon data on its template: category, magazine, seconds between shots, reload seconds, damage.</summary>
public sealed record FirearmData(string Category, int Magazine, float Interval, float Reload, int Damage);
