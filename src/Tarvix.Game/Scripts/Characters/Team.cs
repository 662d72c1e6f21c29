namespace Tarvix.Game;

/// <summary>Wave enemies and rival heroes are both <see cref="Enemy"/>.</summary>
public enum Team { Player = 0, Enemy = 1 }
