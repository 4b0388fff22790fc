namespace Scoopcast.Game;

/// <summary>What the eating character's face shows.</summary>
public enum CharacterEmoteType
{
    None,
    Angry,
    Cry,
    Disgust,
    Excited,
    Freezy,
    Gloat,
    Happy,
    Love,
    Spicy,
    Open_mouth,
    Hungry,
    Eating,
}
