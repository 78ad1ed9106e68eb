namespace IdleFarm.Engine.Widgets;

/// <summary>What an input field lets the player type.</summary>
public enum ContentType
{
    Standard,

    /// <summary>0 to 9 only: phone numbers and codes.</summary>
    Digits,

    /// <summary>Digits with an optional leading minus.</summary>
    Integer,

    /// <summary>Digits with one decimal point and an optional leading minus.</summary>
    Decimal,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,

    /// <summary>Anything, shown as dots.</summary>
    Password,
}
