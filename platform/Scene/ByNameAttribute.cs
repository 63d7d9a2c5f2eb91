namespace Platform.Scene;

/// <summary>
/// Marks a component method that may be called by its name: messages, delayed and repeating calls, button handlers
/// named in layout data, host messages. Only marked methods enter a type's <see cref="MessageTable"/>, so a name
/// coming from data or from another object cannot reach a helper that happens to take one argument. An override
/// inherits the mark of the method it overrides.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class ByNameAttribute : Attribute;
