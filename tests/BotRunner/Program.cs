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
if (args.Length == 4 && args[0] == "play") return BotSession.Play(args[1], int.Parse(args[2]), int.Parse(args[3]));
if (args.Length == 2 && args[0] == "check") return StoreCheck.Run(args[1]);
if (args.Length == 2 && args[0] == "quest-claim") return QuestClaimSession.Claim(args[1]);
if (args.Length == 2 && args[0] == "quest-check") return QuestClaimSession.Check(args[1]);
if (args.Length is 3 or 4 && args[0] == "store-buy") return StorePurchaseSession.Buy(args[1], args[2], args.Length == 4 ? args[3] : "pack");
if (args.Length == 2 && args[0] == "store-check") return StorePurchaseSession.Check(args[1]);
if (args.Length == 4 && args[0] == "reward-earn") return RewardKillSession.Earn(args[1], args[2], args[3]);
if (args.Length == 4 && args[0] == "level-end") return LevelEndKillSession.Play(args[1], int.Parse(args[2]), int.Parse(args[3]));
if (args.Length == 2 && args[0] == "level-end-check") return LevelEndKillSession.Check(args[1]);
if (args.Length == 2 && args[0] == "reward-check") return RewardKillSession.Check(args[1]);
if (args.Length == 4 && args[0] == "shop-buy") return ShopKillSession.Buy(args[1], args[2], args[3]);
if (args.Length == 3 && args[0] == "shop-check") return ShopKillSession.Check(args[1], args[2]);
if (args.Length == 4 && args[0] == "journey-act") return JourneyKillSession.Act(args[1], args[2], args[3]);
if (args.Length == 3 && args[0] == "journey-check") return JourneyKillSession.Check(args[1], args[2]);
if (args.Length == 3 && args[0] == "collection-claim") return CollectionClaimSession.Claim(args[1], args[2]);
if (args.Length == 2 && args[0] == "collection-check") return CollectionClaimSession.Check(args[1]);
if (args.Length == 3 && args[0] == "bonus-win") return BonusKillSession.Win(args[1], args[2]);
if (args.Length == 2 && args[0] == "bonus-check") return BonusKillSession.Check(args[1]);
if (args.Length == 4 && args[0] == "chain-buy") return ChainKillSession.Buy(args[1], args[2], args[3]);
if (args.Length == 2 && args[0] == "chain-check") return ChainKillSession.Check(args[1]);
if (args.Length == 4 && args[0] == "battle-pass") return BattlePassKillSession.Act(args[1], args[2], args[3]);
if (args.Length == 2 && args[0] == "battle-pass-check") return BattlePassKillSession.Check(args[1]);
if (args.Length == 2 && args[0] == "event-save") return EventStateSession.Save(args[1]);
if (args.Length == 2 && args[0] == "event-check") return EventStateSession.Check(args[1]);
if (args.Length == 2 && args[0] == "soak" && int.TryParse(args[1], out var cycles) && cycles > 0) return Soak.Run(cycles);
Console.Error.WriteLine("usage: Foldway.BotRunner play DIR SEED DAY | check DIR | quest-claim DIR | quest-check DIR | store-buy DIR MOMENT [pack|offer|piggy|ledger] | store-check DIR | reward-earn DIR KIND MOMENT | reward-check DIR | level-end DIR SEED FRAMES | level-end-check DIR | shop-buy DIR KIND MOMENT | shop-check DIR KIND | journey-act DIR entry|chest|lock FRAMES | journey-check DIR KIND | bonus-win DIR commit-N | bonus-check DIR | event-save DIR | event-check DIR | collection-claim DIR MOMENT | collection-check DIR | battle-pass DIR OP MOMENT | battle-pass-check DIR | chain-buy DIR free|paid MOMENT | chain-check DIR | soak N");
return 2;
