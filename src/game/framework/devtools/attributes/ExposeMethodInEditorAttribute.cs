namespace Rimshot.Game.Framework.DevTools.Attributes;

/// <summary>Marks a method that an editor should offer as a button, with the values to call it with.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodInEditorAttribute(bool isValueChange, bool isForceExecuteInEditMode, params object[] parameterValues)
    : Attribute
{
    public ExposeMethodInEditorAttribute(params object[] parameterValues)
        : this(false, false, parameterValues)
    {
    }

    public bool IsValueChange => isValueChange;

    public bool IsForceExecuteInEditMode => isForceExecuteInEditMode;

    public object[] ParameterValues => parameterValues;
}
