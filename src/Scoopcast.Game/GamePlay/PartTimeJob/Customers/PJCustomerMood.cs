namespace Scoopcast.Game;

/// <summary>The mood that the picker's copy of the customer takes.</summary>
public enum PJCustomerMood
{
    Idle,
    Happy,
    Angry,
    Sad,
}
