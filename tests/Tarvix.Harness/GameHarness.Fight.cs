using Tarvix.Game;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    public List<Character> Heroes => [.. CharacterManager.Instance.Characters.Where(each => each.characterTeam == Team.Player)];

    public List<Character> Enemies => [.. EnemyManager.Instance.Enemies.Where(enemy => enemy.IsAlive)];

    public bool IsFighting => GameManager.Instance.IsFightActive;

    public Character Hero(string heroId) => Heroes.Single(hero => hero.heroId == heroId);

    public void StartWave()
    {
        Click(Button("Fight"));
        RunUntil(() => IsFighting, timeoutSeconds: 2);
    }

    public void FightToTheEnd() => RunUntil(() => !IsFighting, timeoutSeconds: 900);
}
