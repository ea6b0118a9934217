namespace Engine;

/// <summary>Three independent switches that hold at once for an object and all below it.</summary>
public sealed class Group : Visual
{
    /// <summary>When false, controls still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksInput { get; set => Change(ref field, value); } = true;
}
