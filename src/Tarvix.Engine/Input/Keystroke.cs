namespace Tarvix.Engine;

/// <summary>The keys that edit text rather than add to it.</summary>
public enum EditKey { None, Backspace, Delete, Left, Right, Home, End, Enter, Escape }

/// <summary>Either typed text, with <see cref="EditKey.None"/>, or an editing key, with an empty text.</summary>
public readonly record struct Keystroke(string Text, EditKey Key);
