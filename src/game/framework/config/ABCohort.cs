namespace Rimshot.Game.Framework.Config;

/// <summary>The test group of a launch. All but the control have their own rule for the button that trades a video for tickets.</summary>
public enum ABCohort
{
    Control = 0,
    NoRVToDoraveButton = 1,
    RvToDoraveOnEachLevel = 2,
    DisableRVToDoravesIfNotUsed = 3,
}
