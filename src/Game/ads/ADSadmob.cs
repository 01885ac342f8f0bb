namespace Game.Ads;

/// <summary>The provider chosen for tests by the facade's switch: it never has an ad ready.</summary>
public class ADSadmob : ClassAD
{
}
