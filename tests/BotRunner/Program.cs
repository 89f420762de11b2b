using Foldway.BotRunner;

// play DIR SEED DAY: boots the game over DIR with the clock DAY days on and lets the bot play until killed (or
//   for a long while); prints "P expected held redelivered resting" once the board plays and the start's
//   redeliveries and resting runs are paid (the coins the store held, balance and in flight, plus the coins of the
//   redelivered purchases and of a run resting on a full collector; the coins the game holds; those two additions), "F digest" after every bot step (the game's
//   state in memory), "L digest board coins" just before every frame's store batch (what the batch holds, the hash of
//   the board the game holds and the coins it holds, balance and in flight), "B n digest" and "C n" around every
//   store batch, and "E message" for every error the game logs.
// quest-claim DIR, quest-check DIR: claim a quest until killed, then read back whether the claim was kept.
// collection-claim DIR MOMENT, collection-check DIR: claim a collection-event milestone, killed at MOMENT, then read
//   back the coins and the claimed milestones.
// battle-pass DIR auto|claim|all|premium MOMENT, battle-pass-check DIR: change the battle pass, killed at MOMENT, then
//   read back its progress and the wallet.
// store-buy DIR MOMENT [pack|offer|piggy|ledger], store-check DIR: buy the coin pack or the limited-time offer and stop dead at
//   that moment (paid, granted, commit-N, finished) until killed, then read back the coins and the store's
//   transactions after the next start.
// reward-earn DIR refill|piggy|coins|milestone MOMENT, reward-check DIR: earn a rewarded refill or the level milestone and stop
//   dead at that moment (watched, commit-N) until killed, then read back the coins, the card energy and the ad count.
// level-end DIR SEED FRAMES, level-end-check DIR: play a level one card short of its target until its winning run is
//   taken, print the coins it holds then, go through the level end and print "K frame-n" FRAMES frames later;
//   then read back the coins and the level once the next level plays.
// shop-buy DIR gem|free|ad MOMENT, shop-check DIR KIND: buy a shop slot and stop dead before its first commit
//   ("before") or right after its n-th commit, then read back the wallet, the slot's purchases and the ads watched.
// journey-act DIR entry|chest|lock FRAMES, journey-check DIR KIND: tap the journey map's priced entry, its chest or
//   its lock and stop dead FRAMES frames later until killed, then read back coins, gems, challenge, stars and lock.
// soak N: N lives killed at random moments over one folder, then N lives over a store damaged at random, each
//   checked as the kill test checks a life; prints the figures and exits with 1 when any life went wrong.
// bonus-win DIR commit-N, bonus-check DIR: win the bonus tile game of level 10 and stop dead after the N-th commit
//   from the win until killed, then read back the gems and the level after the next start.
// chain-buy DIR free|paid MOMENT, chain-check DIR: buy a step of the chained offer and stop dead before its first
//   commit or right after its n-th, then read back the steps bought, the step on sale, the gems and the coins.
// event-save DIR, event-check DIR: save the live events' state file every frame until killed, then read it back.
// check DIR: opens the store of DIR, parses the board record and prints "D digest", "T coins"
//   (balance and in flight), "I coins" (in flight), "S board" and "R decks collectors".
// Each command: its name, whether the arguments fit it, what it runs, and its line of the usage text.
(string Name, Func<string[], bool> Fits, Func<string[], int> Run, string Usage)[] commands =
[
    ("play", args => args.Length == 4, args => BotSession.Play(args[1], int.Parse(args[2]), int.Parse(args[3])), "play DIR SEED DAY"),
    ("check", args => args.Length == 2, args => StoreCheck.Run(args[1]), "check DIR"),
    ("quest-claim", args => args.Length == 2, args => QuestClaimSession.Claim(args[1]), "quest-claim DIR"),
    ("quest-check", args => args.Length == 2, args => QuestClaimSession.Check(args[1]), "quest-check DIR"),
    ("store-buy", args => args.Length is 3 or 4, args => StorePurchaseSession.Buy(args[1], args[2], args.Length == 4 ? args[3] : "pack"), "store-buy DIR MOMENT [pack|offer|piggy|ledger]"),
    ("store-check", args => args.Length == 2, args => StorePurchaseSession.Check(args[1]), "store-check DIR"),
    ("reward-earn", args => args.Length == 4, args => RewardKillSession.Earn(args[1], args[2], args[3]), "reward-earn DIR KIND MOMENT"),
    ("level-end", args => args.Length == 4, args => LevelEndKillSession.Play(args[1], int.Parse(args[2]), int.Parse(args[3])), "level-end DIR SEED FRAMES"),
    ("level-end-check", args => args.Length == 2, args => LevelEndKillSession.Check(args[1]), "level-end-check DIR"),
    ("reward-check", args => args.Length == 2, args => RewardKillSession.Check(args[1]), "reward-check DIR"),
    ("shop-buy", args => args.Length == 4, args => ShopKillSession.Buy(args[1], args[2], args[3]), "shop-buy DIR KIND MOMENT"),
    ("shop-check", args => args.Length == 3, args => ShopKillSession.Check(args[1], args[2]), "shop-check DIR KIND"),
    ("journey-act", args => args.Length == 4, args => JourneyKillSession.Act(args[1], args[2], args[3]), "journey-act DIR entry|chest|lock FRAMES"),
    ("journey-check", args => args.Length == 3, args => JourneyKillSession.Check(args[1], args[2]), "journey-check DIR KIND"),
    ("collection-claim", args => args.Length == 3, args => CollectionClaimSession.Claim(args[1], args[2]), "collection-claim DIR MOMENT"),
    ("collection-check", args => args.Length == 2, args => CollectionClaimSession.Check(args[1]), "collection-check DIR"),
    ("bonus-win", args => args.Length == 3, args => BonusKillSession.Win(args[1], args[2]), "bonus-win DIR commit-N"),
    ("bonus-check", args => args.Length == 2, args => BonusKillSession.Check(args[1]), "bonus-check DIR"),
    ("chain-buy", args => args.Length == 4, args => ChainKillSession.Buy(args[1], args[2], args[3]), "chain-buy DIR free|paid MOMENT"),
    ("chain-check", args => args.Length == 2, args => ChainKillSession.Check(args[1]), "chain-check DIR"),
    ("battle-pass", args => args.Length == 4, args => BattlePassKillSession.Act(args[1], args[2], args[3]), "battle-pass DIR OP MOMENT"),
    ("battle-pass-check", args => args.Length == 2, args => BattlePassKillSession.Check(args[1]), "battle-pass-check DIR"),
    ("event-save", args => args.Length == 2, args => EventStateSession.Save(args[1]), "event-save DIR"),
    ("event-check", args => args.Length == 2, args => EventStateSession.Check(args[1]), "event-check DIR"),
    ("soak", args => args.Length == 2 && int.TryParse(args[1], out var cycles) && cycles > 0, args => Soak.Run(int.Parse(args[1])), "soak N"),
];

foreach (var command in commands)
    if (args.Length > 0 && args[0] == command.Name && command.Fits(args)) return command.Run(args);
Console.Error.WriteLine("usage: Foldway.BotRunner " + string.Join(" | ", commands.Select(c => c.Usage)));
return 2;
