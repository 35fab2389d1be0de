namespace Kickwarden.Engine.Ui;

/// <summary>What an input field accepts.</summary>
public enum InputContent
{
    Standard,

    /// <summary>Digits only, Persian or Arabic-Indic digits kept as typed.</summary>
    Digits,

    /// <summary>A phone number: digits and a leading plus.</summary>
    Phone,
}
