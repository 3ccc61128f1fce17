namespace Game.Core.Helpers;

/// <summary>A set of object layers, one bit per layer.</summary>
public readonly record struct LayerMask(int value)
{
    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);
}

public static class LayerMaskExt
{
    /// <summary>Whether the layer's bit (layer mod 32) is set.</summary>
    public static bool ContainsLayer(this LayerMask layers, int layer) => (layers.value & (1 << (layer & 31))) != 0;
}
