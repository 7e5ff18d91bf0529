namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>What a bot means to throw at.</summary>
public enum AIDirectionType
{
    Randrom = 0,
    Basket = 1,

    /// <summary>At the basket, but meant to miss.</summary>
    AlmostBasket = 2,

    /// <summary>At another character.</summary>
    MainPlayer = 3,
}
