/*
 * Declares sample targets for the attribute, which differ in their method's parameters and in the
 * values and flags the attribute carries. The attribute only stores these, so whatever reads it
 * must turn them into a call.
 */
namespace Rimshot.Game.Framework.DevTools.Attributes;

/// <summary>One method for each way to use <see cref="ExposeMethodInEditorAttribute"/>. Each logs that it was called.</summary>
public sealed class TestExposeMethodInEditor : Component
{
    [ExposeMethodInEditor]
    public void TestDefaultInactive() => Log.Info("TestDefaultInactive");

    /// <summary>
    /// Two leading bools bind to the constructor with the flags, not to the one that takes only
    /// values, so this passes no parameter values.
    /// </summary>
    [ExposeMethodInEditor(false, true)]
    public void TestDefaultActive() => Log.Info("TestDefaultActive");

    [ExposeMethodInEditor]
    public void TestDefaultParamValues(int i = 1, float k = 0.5f) => Log.Info($"TestDefaultActiveDefaultParamValues {i}  {k}");

    [ExposeMethodInEditor]
    public void TestNoDefaultParamValues(int i, float k) => Log.Info($"TestNoDefaultParamValues {i}  {k}");

    [ExposeMethodInEditor(2, 1.5f)]
    public void TestAttributeParamValues(int i, float k) => Log.Info($"TestAttributeParamValues {i}  {k}");

    [ExposeMethodInEditor(2)]
    public void TestWrongAttributeParamValuesCount(int i, float k) => Log.Info($"TestWrongAttributeParamValuesCount {i}  {k}");

    [ExposeMethodInEditor(false, true, 2, 1.5f)]
    public void TestAttributeParamValuesActive(int i, float k) => Log.Info($"TestAttributeParamValuesActive {i}  {k}");
}
