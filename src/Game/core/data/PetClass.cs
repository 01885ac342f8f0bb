namespace Game.Core;

/// <summary>A pet record; the game only keeps it in the save.</summary>
public class PetClass
{
    public string _Class = "";
    public int _Skill;
    public int _Age;
    public int _Wash;
    public int _Eat;
    public int _Happy;
}
