namespace Tonewheel.Data;

/// <summary>The values of a prototype's <c>skillInfoStyle</c>: which gauge shows the pet's skill.</summary>
public enum SkillInfoStyle { Charge = 1, Counter, ChargeCounter }
