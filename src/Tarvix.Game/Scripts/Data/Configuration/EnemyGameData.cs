namespace Tarvix.Game;

/// <summary>The configuration of one kind of wave enemy.</summary>
public sealed class EnemyGameData
{
    [JsonKey("enemy_id")] public int enemyId;
    [JsonKey("class")] public CharacterClass characterClass;
    public string name = "";
    /// <summary>Not used, so a document may leave it out or give it as null.</summary>
    public List<Price>? price;

    /// <summary>The whole kind reaches a level once its shared experience comes to that level's threshold.</summary>
    public List<Specs> levels = [];
}
