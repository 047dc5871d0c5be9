namespace Vorpa.Authoring;

/// <summary>The colours that buttons, ribbons, cards and bars come in.</summary>
public enum Tint
{
    /// <summary>Go on.</summary>
    Green,

    /// <summary>Buy.</summary>
    Gold,

    /// <summary>Not now: locked or too dear.</summary>
    Grey,

    /// <summary>Close, give up, danger.</summary>
    Red,

    /// <summary>Any other choice.</summary>
    Blue,

    /// <summary>Something special, such as an ad or a mega power-up.</summary>
    Violet,

    /// <summary>The house colour of titles.</summary>
    Teal,
}
