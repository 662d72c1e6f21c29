namespace Tarvix.Game;

/// <summary>The stats of one level, or the bonus of a spell.</summary>
[Serializable]
public sealed class Specs
{
    public float attack;
    public float defense;
    public float range;
    public float resistance;
    public float speed;
    public float health;
    public float rof;
    [JsonKey("expirience_needed")] public int expirienceNeeded;
    [JsonKey("moving_range")] public float movingRange;
    public float cost;
    [JsonKey("collect_amount")] public int collectAmount;
    [JsonKey("collect_time")] public float collectTime;

    public Specs Clone() => (Specs)MemberwiseClone();

    /// <summary>One of the six stats that screens show; 0 for any other.</summary>
    public float GetStat(CharacterSpec spec) => spec switch
    {
        CharacterSpec.Attack => attack,
        CharacterSpec.Defense => defense,
        CharacterSpec.Range => range,
        CharacterSpec.Resistance => resistance,
        CharacterSpec.Speed => speed,
        CharacterSpec.Health => health,
        _ => 0,
    };
}
