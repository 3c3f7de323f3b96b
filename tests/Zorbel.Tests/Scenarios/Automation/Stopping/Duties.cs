/*
 * Lists the automations as Duty rows in four groups that All joins. A row gives a name, a switch
 * that takes on or off, and the requests by which the automation shows itself; its initialiser
 * adds what the automation needs in order to act, such as a map, an Outfit or Scene that prepares
 * the hero, and the names of its modes. The helpers below the table are those switches and
 * preparations. Client must be set before a row that presses keys, answers prompts or fills the
 * client's bag is used. Each group is a computed property, so every read builds new rows.
 */
using Zorbel.Automation;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Automation.Travel.DailyQuest;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Scenarios.Automation.Travel;
using static Zorbel.Automation.Shell.ModQuibMenu;
using static Zorbel.Automation.Travel.ModProVarnek;

namespace Zorbel.Tests.Scenarios.Automation.Stopping;

/// <summary>Every automation that sends requests by itself. A new one gets a row here.</summary>
internal static class Duties
{
    private const int Hill = 1, City = 19, Home = 21, Skyport = 24, Market = 26, QuorvosMap = 47, FarmMap = 68;

    /// <summary>
    /// The two requests of a conversation, opening a menu and answering it, by which the journeys
    /// below make themselves known.
    /// </summary>
    private static readonly Op[] Talk = [Op.OpenMenu, Op.Confirm];

    /// <summary>The client that the rows which need menus or prompts are switched through.</summary>
    public static TestClient Client { get; set; } = null!;

    /// <summary>
    /// An attack needs a target and a revival needs a death, so the Scene supplies the cause
    /// without which no request would go out. "return spot" ignores its argument and flips the
    /// state: it has to be called once to start and once to stop, as two calls in a row to start
    /// would cancel out.
    /// </summary>
    public static Duty[] Fighting =>
    [
        new("auto-attack", on => AutoSkill.isAutoSendAttack = on, Op.AttackPlayer) { Scene = AddBoss, OutlastsLogout = true },
        new("timed slot", on => TimedSkills.isAutoUseSkills[1] = on, Op.AttackPlayer) { Scene = AddBoss, EndSteps = [Op.AttackPlayer] },
        new("rotation", SetRotation, Op.AttackPlayer) { Scene = AddBoss },
        new("training", on => AutoTrain.isAutoTrain = on, Op.AttackMonster) { Map = Hill },
        new("go-back", on => AutoTrain.isGoBack = on, Op.ReturnHome) { Scene = DeathTopic.Kill },
        new("return spot", _ => ToggleGoback(), Op.ReturnHome) { Scene = DeathTopic.Kill },
        new("revive", on => MainMod.isAutoRevive = on, Op.Revive) { Scene = DeathTopic.Kill },
        new("player hunt", on => isTanSatNguoi = on, Op.AttackPlayer) { Scene = AddFoe },
        new("flagged players", on => tieuDietNguoiBatCo = on, Op.AttackPlayer) { Scene = AddFoe, EndSteps = [Op.AttackPlayer] },
        new("pet assist", on => mobProMore.DeSuaLapem = on, Op.AttackMonster)
        {
            Modes = ["pet assist"], Map = Hill, Scene = AddComplainingPet, EndSteps = [Op.Move],
        },
        new("self-heal", SetQuietHealing, Op.AttackPlayer) { Modes = ["self-heal"] },
        new("self-attack", on => suicide = on, Op.Flag) { Modes = ["self-attack"] },
        new("black flag", on => autoFlag = on, Op.Flag) { Modes = ["black flag", "lowering the flag"], Scene = AddFoe, EndSteps = [Op.Flag] },
    ];

    /// <summary>
    /// Selling has two rows because its requests depend on where it starts: at the market it sells
    /// at once, while from the skyport it first has to talk its way there. The number given to Buff
    /// is an index into AutoItems and must match the name beside it; its switch flips, so calls
    /// must alternate between on and off.
    /// </summary>
    public static Duty[] Items =>
    [
        new("selling", on => banDo = on, Op.Sell) { Modes = ["selling"], Map = Market, Outfit = FillBag(ItemCatalog.Boots) },
        new("selling's trip", on => banDo = on, Talk) { Map = Skyport, Outfit = FillBag(ItemCatalog.Boots) },
        new("storing", on => catDoVIP = on, Op.MoveItem, Op.OpenMenu)
        {
            Modes = ["storing"], Map = Home, Outfit = FillBag(ItemCatalog.Gloves, new Trait(Trait.StarSlots, 1)),
        },
        new("discarding", SetDiscarding, Op.UseItem) { Modes = ["discarding"] },
        new("item use", SetItemUse, Op.UseItem),
        new("set swap", SetSwapping, Op.MoveItem) { Modes = ["set swap", "set change"], EndSteps = [Op.MoveItem] },
        new("pick-up", on => AutoPick.isAutoPick = on, Op.PickUp)
        {
            Scene = hero => hero.Zone.AddItem(new ItemStack(ItemCatalog.Stone), hero.Spot.X), OutlastsLogout = true,
        },
        new("fusion", on => Named("fusion earring").IsOn = on, Op.UseItem) { Modes = ["fusion earring"] },
        Buff(0, "Cuồng Nộ", ItemCatalog.RedPotion),
        Buff(1, "Khẩu Trang", 764),
        Buff(2, "Bổ Huyết", ItemCatalog.BluePotion),
        Buff(3, "Giáp Vaskel", 384),
    ];

    /// <summary>
    /// The hero needs something to spend or someone to serve: gold for the upgrade and the reroll,
    /// a bar to cash, a wound for the beans, a foe to write to, a clan that asks for beans.
    /// "points" sets its damage goal of 1,000 together with the switch, whether that goes on or
    /// off.
    /// </summary>
    public static Duty[] Spending =>
    [
        new("points", on => (AutoPoint.isAutoPoint, AutoPoint.damageToAuto) = (on, 1_000), Op.SpendPotential),
        new("crystal upgrade", SetCrystalUpgrade, Op.Confirm, Op.OpenMenu, Op.Combine) { Map = Atlas.SmithIsland, Outfit = MakeRich },
        new("reroll", SetReroll, Op.Confirm, Op.Talent) { Outfit = MakeRich },
        new("wheel", on => isAutoVqmm = on, Op.BallGame),
        new("gold bars", on => isAutoSellGold = on, Op.UseItem) { Outfit = hero => hero.Bag.Add(new ItemStack(ItemCatalog.GoldBar)) },
        new("world chat", on => AutoChat.Global.Switch.IsOn = on, Op.WorldChat),
        new("public chat", on => AutoChat.Public.Switch.IsOn = on, Op.Chat) { OutlastsLogout = true },
        new("inbox", on => AutoChat.isAutoInbox.IsOn = on, Op.PrivateChat) { Scene = AddFoe, OutlastsLogout = true },
        new("giving beans", on => AutoPean.isAutoDonatePean.IsOn = on, Op.ClanDonate) { Scene = JoinNeedyClan },
        new("harvest", on => AutoPean.isAutoHarvestPean.IsOn = on, Op.MoveItem, Op.OpenMenu, Op.MenuChoice)
        {
            Map = Home, OutlastsLogout = true,
        },
        new("beans at a threshold", SetBeanThreshold, Op.UseItem) { Scene = Wound, OutlastsLogout = true },
        new("beans at a tenth", on => isAutoPeanHp10.IsOn = on, Op.UseItem) { Scene = Wound, OutlastsLogout = true },
    ];

    /// <summary>
    /// The kind of errand decides which worker of the quest runner acts: players and dying for gold
    /// lead to a flag request, monsters to attacks. Theft is the kind that gets cancelled, and that
    /// row names no request, like "focus change"; both are known by their mode alone. "pet at home"
    /// picks the same menu entry to start and to stop.
    /// </summary>
    public static Duty[] Roaming =>
    [
        new("travel", SetTravel, Talk) { Map = Skyport },
        new("star-orb entry", SetStarOrbEntry, Talk) { Map = Skyport },
        new("boss search", on => isAutoDoBoss = on, Op.ZoneChange),
        new("boss dodging", on => isAutoDodgeBoss.IsOn = on, Op.ZoneChange) { Scene = AddBoss, OutlastsLogout = true },
        new("higher zones", on => DoBoss = on, Op.ZoneChange) { Modes = ["zone-by-zone boss search"] },
        new("egg search", on => findBossMod = on, Talk) { Modes = ["egg-boss search"], Map = City },
        new("boss attack", on => aGimBoss = AutoteleBoss = tanCongBoss = on, Op.AttackPlayer)
        {
            Modes = ["focusing the boss", "following the boss"], Scene = AddBoss, EndSteps = [Op.AttackPlayer],
        },
        new("farming", on => DoSatBossBrusk = on, Op.ZoneChange) { Modes = ["boss farming"], Map = FarmMap, Outfit = TravelSteps.MakeMighty },
        new("tower", on => aDravo = on, Op.AttackPlayer, Op.OpenMenu, Op.Confirm)
        {
            Modes = ["tower climb"], Map = Atlas.TrialFloor, Scene = AddBoss, EndSteps = [Op.AttackPlayer],
        },
        new("player quest", _ => AutoQuorvo.Toggle(), Op.Flag)
        {
            Modes = ["daily quests", "daily quest's work"], Map = QuorvosMap, Outfit = Quests(ErrandKind.Players),
        },
        // The runner's other workers share its modes, which the row above already names.
        new("monster quest", on => RunQuests(on, stopsTraining: true), Op.AttackMonster) { Map = QuorvosMap, Outfit = Quests(ErrandKind.Monsters) },
        new("gold quest by dying", on => RunQuests(on, byDying: true), Op.Flag) { Map = QuorvosMap, Outfit = Quests(ErrandKind.Gold) },
        new("cancelled quests", _ => AutoQuorvo.Toggle())
        {
            Modes = ["cancelling a daily quest"], Map = QuorvosMap, Outfit = Quests(ErrandKind.Theft),
        },
        new("pet stepping", on => isRuvo = on, Op.Move) { Modes = ["pet stepping"], EndSteps = [Op.Move] },
        new("pet at home", _ => ChooseInVelloc("Auto Đệ về nhà"), Op.PetOrder) { Outfit = LetPetFollow },
        new("focus change", on => Named("focus change").IsOn = on) { Modes = ["focus change"] },
    ];

    public static Duty[] All => [.. Fighting, .. Items, .. Spending, .. Roaming];

    /// <summary>
    /// Single throws when no mode, or more than one, has this name, so renaming a mode breaks its
    /// row at once instead of leaving it idle.
    /// </summary>
    private static Mode Named(string name) => Routines.Modes.Single(mode => mode.Name == name);

    /// <summary>The sandbox stocks only two of the four, so the item is put into the client's copy of the bag.</summary>
    private static Duty Buff(int row, string name, int templateId) => new(name, _ => UnifiedAutoMenu.AutoItems[row].Flip(), Op.UseItem)
    {
        Modes = ["buff item " + name],
        Outfit = _ => Client.BeforeTick += () =>
        {
            // Acts only while the last slot is empty and the client knows the template. Since it
            // runs before each tick, a bag that the server sends again without the item gets it
            // back.
            if (Bag.Slots is [.., null] && ItemTemplates.get(templateId) is { } template)
                Bag.Slots[^1] = new Item { template = template, quantity = 1 };
        },
    };

    private static void SetRotation(bool isOn)
    {
        // Cleared first, so switching twice does not list a boss twice. The targets are those in
        // the client's map at this moment, so the boss must have arrived there before the call.
        FocusRotation.listTargetAutoChangeFocus.Clear();
        FocusRotation.listTargetAutoChangeFocus.AddRange(GameScr.vCharInMap.Where(MainMod.isBoss));
        AutoSkill.isAutoChangeFocus = isOn;
    }

    private static void SetDiscarding(bool isOn)
    {
        // Enters the gloves only into an empty list, so the later call that switches off does not
        // enter them a second time.
        if (AutoVutDo.listVutDo.Count == 0)
            AutoVutDo.AddListVutDo(ItemCatalog.Gloves);
        AutoVutDo.autoVut = isOn;
    }

    private static void SetItemUse(bool isOn)
    {
        // There is no separate flag here: being on the list is what makes the bean get used, so
        // stopping means taking it off by its template.
        if (isOn)
            AutoItem.listItemAuto.Add(new AutoItem.Item(ItemCatalog.Bean, "Bean") { Delay = 2 });
        else
            AutoItem.RemoveItemAuto(ItemCatalog.Bean);
    }

    private static void SetSwapping(bool isOn)
    {
        // The set is made up of full names as the client writes them, so the gloves must be in the
        // bag when this is called, for stopping as well as starting.
        AutoItem.set2.Add(Bag.At(Bag.SlotOf(ItemCatalog.Gloves))!.getFullName());
        AutoTrain.AutoChangeClothes = isOn;
    }

    /// <summary>
    /// The bare command stops a loop that is running; with none running it opens the choice of gear
    /// instead, so off must follow on.
    /// </summary>
    private static void SetCrystalUpgrade(bool isOn) => HandleChat(isOn ? "phale 7" : "phale");

    /// <summary>
    /// Here too the bare command only stops a running loop; otherwise it prompts for a target.
    /// </summary>
    private static void SetReroll(bool isOn) => HandleChat(isOn ? "noitai 100" : "noitai");

    private static void SetBeanThreshold(bool isOn)
    {
        // The running setting changes only when Load reads the stored value, so saving comes
        // first. A stored 0 switches the threshold off.
        Rms.saveRMSInt("AutoPeanPercentHP", isOn ? 50 : 0);
        AutoPean.Hp.Load();
    }

    private static void SetTravel(bool isOn)
    {
        if (isOn)
            AutoMap.StartRunToMapId(Market);
        else
            AutoMap.FinishTravel();
    }

    private static void SetStarOrbEntry(bool isOn)
    {
        // The same key starts and stops. Starting raises two prompts, answered with 1 and then 3;
        // stopping asks nothing.
        Client.Press('o');
        if (isOn)
            Array.ForEach(["1", "3"], Client.Reply);
    }

    /// <summary>The training that a monster quest sets going is the player's own, and outlasts the runner unless it is switched off too.</summary>
    private static void RunQuests(bool isOn, bool stopsTraining = false, bool byDying = false)
    {
        // Set before the toggle, so that the runner already finds the way of doing gold quests
        // when it starts.
        QuestSettings.chooseTypeGod.IsOn = byDying;
        // Toggle only flips, so it is called just when the runner's state differs from the one
        // wanted.
        if (isOn != AutoQuorvo.autoQuorvo)
            AutoQuorvo.Toggle();
        if (!isOn && stopsTraining)
            AutoTrain.isAutoTrain = false;
    }

    private static void ChooseInVelloc(string caption) => Client.Choose('v', "Velloc", caption);

    /// <summary>
    /// Returns the preparation, which runs later on the row's hero. The loop ends only if each Add
    /// takes up a slot, so the template must be one that does not stack.
    /// </summary>
    private static Action<Hero> FillBag(int templateId, params Trait[] traits) => hero =>
    {
        hero.Bag.Clear();
        while (hero.Bag.FreeCount > 0)
            hero.Bag.Add(new ItemStack(templateId, 1, traits));
    };

    /// <summary>
    /// Replaces the errands with a hundred of one kind, so the runner meets no other kind and does
    /// not run out early. Repeat puts the same Errand object in all hundred places, so a change to
    /// one would show in all.
    /// </summary>
    private static Action<Hero> Quests(ErrandKind kind) => hero =>
    {
        var left = hero.State<DailyQuests>().Left;
        left.Clear();
        left.AddRange(Enumerable.Repeat(new Errand(kind, 1), 100));
    };

    /// <summary>
    /// Enough for seven tries at the six-star price of 120,000,000, and far above the ten million
    /// at which the reroll stops.
    /// </summary>
    private static void MakeRich(Hero hero) => hero.Gold = 900_000_000;

    /// <summary>
    /// The pet has to be away from home for the order that sends it there to make a difference.
    /// </summary>
    private static void LetPetFollow(Hero hero) => hero.State<Companion>().Order = PetOrder.Follow;

    private static void Wound(Hero hero)
    {
        // One point is under both the 50 percent threshold and the tenth that the bean rows watch;
        // SendStats then tells the client.
        hero.Hp = 1;
        hero.SendStats();
    }

    private static void AddBoss(Hero hero)
    {
        // Adds no second boss when a bot is already there. With a million HP and no damage it
        // neither falls nor kills the hero quickly, so the attacks keep coming.
        if (!hero.Zone.Characters.OfType<Bot>().Any())
            hero.Zone.AddRival(hero.Spot.X + 20, "Dravo", hp: 1_000_000).Damage = 0;
    }

    private static void AddFoe(Hero hero)
    {
        // Hero and foe raise the same flag, which is what the flag rows look for. A bot already in
        // the zone is reused, so repeated calls do not crowd it.
        const int Black = 8;
        hero.SetFlag(Black);
        (hero.Zone.Characters.OfType<Bot>().FirstOrDefault() ?? hero.Zone.AddBot("foe", hero.Spot.X + 20)).SetFlag(Black);
    }

    private static void AddComplainingPet(Hero hero)
    {
        // Leaves before the repeat below as well, so a second call adds neither another pet nor
        // another stream of complaints.
        if (hero.Zone.Characters.OfType<Bot>().Any())
            return;

        var pet = hero.Zone.AddBot("$Pip", hero.Spot.X);
        // The complaint is what the pet assist reacts to. Returning true keeps it coming, so there
        // is still a cause to act on after the switch goes off.
        hero.World.Repeat(50, () =>
        {
            pet.Chat("Sao sư phụ không đánh đi?");
            return true;
        });
    }

    private static void JoinNeedyClan(Hero hero)
    {
        var guild = hero.World.Society.Guilds[0];
        // Joins only a hero without a guild, so the scene can be set again for the same hero; the
        // request below is published each time.
        if (hero.Guild() is null)
            hero.Join(guild);
        // The request must come from another member for the hero to have someone to give to. First
        // throws if the guild has no bot among its members.
        guild.Publish(guild.Members.Keys.First(member => member is Bot), PostKind.BeanRequest);
    }
}
