namespace ZorbinMetaGame;

/// <summary>The kinds of prize.</summary>
public enum OfferType
{
    SlowMo = 1,
    Accuaracy = 2,
    Speed = 3,
    DoraVes = 4,
    Balls = 5,
    Skin = 6,
}

/// <summary>What a sector of the wheel is to hold, before that has been made into a prize.</summary>
public enum WheelPrice
{
    Random = 0,
    SlowMo = 1,
    Accuaracy = 2,
    Speed = 3,
    DoraVes = 4,
    Balls = 5,
    Skin = 6,
}
