using System.Numerics;

namespace Keyhole.Game;

/// <summary>One model of the model store: its characteristics (0 to 100), its price and where it stands.</summary>
public sealed class ModelCharacteristics
{
    public float EngineRPM;
    public float Speed;
    public float Stability;
    public float Brakes;
    public int Price;
    public Vector3 itemPos;
}
