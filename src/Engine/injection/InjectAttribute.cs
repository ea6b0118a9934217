namespace Engine;

/// <summary>The container fills this field or property, or calls this method, before the object's first callback.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
