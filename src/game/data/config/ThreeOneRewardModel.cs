namespace Tonewheel.Data;

public enum ThreeOneRewardType { Motor, Coin, Pet, Skin }

/// <summary>One entry of the choose-one-of-three offer. Only the field of its type is set.</summary>
public sealed class ThreeOneRewardModel
{
    public ThreeOneRewardType Type;
    public int MotorId;
    public int Coin;
    public int PetId;
    public int SkinId;
}
