namespace Rimshot.Desktop.Interface;

/// <summary>Which of the widgets that stand in the world to draw.</summary>
internal enum Widgets
{
    All,

    /// <summary>Those that solids in front of them hide, and which so need the depth of what was drawn.</summary>
    HiddenBySolids,

    /// <summary>Those in front of everything.</summary>
    InFront,
}
