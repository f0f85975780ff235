namespace Muster.Battle;

/// <summary>How well the lucky bar was stopped, which sets a wave's attack bonus.</summary>
public enum LuckyType : byte { Normal, Perfect, Terrible }
