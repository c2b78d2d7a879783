/*
 * Pictures the home screen, the loading, the level's HUD and both results, using the sample
 * levels. The helpers build on one another: PickLevel opens the home screen and clicks a level,
 * EnterLevel also waits until the switch is over, and Result then presses a button of the sample
 * scene.
 */
using Crustworks.Game;
using Crustworks.UI;

namespace Crustworks.Tools;

sealed class LevelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("levels-home", game => SampleLevels.OpenHome(game)),
        new("levels-home-games", game =>
        {
            game.Click(SampleLevels.OpenHome(game).gameTabBtn);
            game.Run(0.5);
        }),
        new("levels-loading", game =>
        {
            // Not EnterLevel, which would wait until the loading is over and leave nothing to
            // picture.
            PickLevel(game);
            game.Run(0.6);
        }),
        new("levels-hud", game =>
        {
            EnterLevel(game);
            game.Find<ProgressTask>().SetProgress(0.6f);
            game.Run(2.5);
            game.Find<GameHudScreen>().ShowPerfectText();
            game.Find<GameHudScreen>().ShowCounterTxt(25, "+", "Slices");
            game.Run(0.5);
        }),
        Result("levels-success", "Win"),
        Result("levels-fail", "Lose"),
    ];

    static Shot Result(string name, string button) => new(name, game =>
    {
        EnterLevel(game);
        game.Click(game.Find(button));
        game.Run(0.5);
    });

    static void PickLevel(TestGame game) => game.Click(SampleLevels.OpenHome(game).Object.GetInChildren<UIGameItem>()!);

    static void EnterLevel(TestGame game)
    {
        PickLevel(game);
        SampleLevels.FinishSwitch(game);
    }
}
