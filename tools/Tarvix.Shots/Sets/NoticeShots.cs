/*
 * Brings up notices and menus one after another and saves each after a short run. The building
 * notice comes from a real upgrade, while the skill and cast notices are filled with sample
 * values. What is open is dismissed before the next click on the town's own buttons, so the order
 * of clicks matters.
 */
using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Shots;

public sealed class NoticeShots : ShotSet
{
    public void Unlocks()
    {
        using var game = StartGame(Towns.WithCoins(10));
        game.Crafter.StartUpgradeProcess();
        // Waits for the level itself, so the upgrade may take any time.
        game.RunUntil(() => game.Crafter.Level == 2);
        game.Run(1);
        Save("notice-building");
        game.Click(game.Button("Great!"));
        GameManager.Instance.skillUnlocked!.Setup("Sella Swiftblade", "Attack +1", Icons.Attack);
        game.Run(1);
        Save("notice-skill");
        game.Click(game.Button("Great!"));
        var spell = SpellManager.Instance.Spells[0];
        GameManager.Instance.previewCast.Setup(
            "Rowan", HeroDisplay.GetHeroIcon("warrior_1", CharacterType.Warrior), spell.name, SpellDisplay.Icon(spell));
        game.Run(1);
        Save("notice-cast");
    }

    public void SettingsAndHelp()
    {
        using var game = StartGame(Towns.Plain);
        game.Click(game.Button("Settings"));
        game.Click(game.Button("Music"));
        game.Run(0.5);
        Save("settings");
        game.Click(game.Button("Close"));
        game.Run(0.5);
        game.Click(game.Button("Help"));
        game.Run(0.5);
        Save("help");
    }
}
