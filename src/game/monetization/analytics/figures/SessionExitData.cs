namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>Where the player was when a session ended, and what had happened last. The names are the save format.</summary>
/// <param name="HappenedAgo">Seconds before the end.</param>
public record struct SessionExitData(int Cohorts, int CurrentLevel, string? Location, string? WhatHappened, int HappenedAgo);
