namespace PonyTamer.Content.World.Scripting;

/// <summary>The words in which an entity's events, actions and conversations are written.</summary>
public static class Scripts
{
    /// <summary>An event that answers the action button, with its actions in order.</summary>
    public static NPEEvent Event(string description, params NPEAction[] actions) => new() { EventDescription = description, m_Actions = [.. actions] };

    /// <summary>The conditions, tested in order.</summary>
    public static NPEEvent When(this NPEEvent script, params NPEEvent.NPEEventConditional[] conditions) =>
        script.Set(e => e.Conditionals.AddRange(conditions));

    public static NPEEvent On(this NPEEvent script, params NPEEvent.NPEEventTrigger[] triggers) => script.Set(e => e.EventTriggers = [.. triggers]);

    /// <summary>Completes by the rule, and then never plays again.</summary>
    public static NPEEvent Completes(this NPEEvent script, NPEEvent.NPECompletionTrigger rule = NPEEvent.NPECompletionTrigger.PlayedActions, string timeline = "Main") =>
        script.Set(e => (e.CompletionTrigger, e.CompletionTimeline) = (rule, timeline));

    /// <summary>The story event that completing it records.</summary>
    public static NPEEvent Recording(this NPEEvent script, string storyEvent) => script.Set(e => e.CompletedEvent = storyEvent);

    /// <summary>How far a line of sight reaches.</summary>
    public static NPEEvent Reaching(this NPEEvent script, uint cells) => script.Set(e => e.NumberOfTiles = cells);

    /// <summary>The area state that the <c>AreaState</c> condition asks for.</summary>
    public static NPEEvent InArea(this NPEEvent script, AreaManager.AreaActiveState state) => script.Set(e => e.AreaActiveState = state);

    public static NPEEvent Levelled(this NPEEvent script, int level) => script.Set(e => e.RequiredLevel = level);

    public static NPEEvent Priority(this NPEEvent script, int priority) => script.Set(e => e.priority = priority);

    /// <summary>Adds the event to the entity's interact list, or to another of its lists.</summary>
    public static Obj_NPE Interacts(this Obj_NPE entity, params NPEEvent[] events) => entity.Adding(entity.m_InteractEvents, events);

    public static Obj_NPE Idles(this Obj_NPE entity, params NPEEvent[] events) => entity.Adding(entity.m_IdleEvents, events);

    public static Obj_NPE StartsUp(this Obj_NPE entity, params NPEEvent[] events) => entity.Adding(entity.m_StartUpEvents, events);

    public static Obj_NPE ReactsToArea(this Obj_NPE entity, params NPEEvent[] events) => entity.Adding(entity.m_TriggerEvents, events);

    public static Obj_NPE Facing(this Obj_NPE entity, Direction direction)
    {
        entity.CurrentDirection = direction;
        return entity;
    }

    /// <summary>Plays the conversation in the dialogue box, under the speaker's name.</summary>
    public static NPEActionTalk Talk(Conversation conversation) => new() { m_conversation = conversation };

    /// <summary>Lines said one after another; the last may carry the choices.</summary>
    public static Conversation Says(params Dialogue[] lines)
    {
        for (int i = 0; i < lines.Length - 1; i++) lines[i].NextDialogue = lines[i + 1];
        return new Conversation(lines[0]);
    }

    /// <summary>A line in the speaker's own name.</summary>
    public static Dialogue Line(string words) => new(words) { NameType = Dialogue.DialogueNameType.Inherit };

    /// <summary>A line that nobody says: what the player notices for themself.</summary>
    public static Dialogue Aside(string words) => Unnamed(new Dialogue(words));

    /// <summary>The line, or question, shown without a speaker's name.</summary>
    public static Dialogue Unnamed(Dialogue line)
    {
        line.NameType = Dialogue.DialogueNameType.Hidden;
        return line;
    }

    /// <summary>A question, and its answers: each answer's branch, and what is said next.</summary>
    public static Dialogue Ask(string question, params (string Answer, string Branch, Dialogue? Reply)[] answers)
    {
        Dialogue line = Line(question);
        foreach ((string answer, string branch, Dialogue? reply) in answers)
            line.Options.Add(new Dialogue { OptionValue = answer, ChangeTimeline = branch, NextDialogue = reply });
        return line;
    }

    /// <summary>Plays only while the speaker is on that branch.</summary>
    public static T OnBranch<T>(this T action, string branch) where T : NPEAction
    {
        (action.SplitTimeline, action.BranchedTimeline) = (true, branch);
        return action;
    }

    public static T Alongside<T>(this T action, NPEAction.ActionPlayType timing = NPEAction.ActionPlayType.Together) where T : NPEAction
    {
        action.Timing = timing;
        return action;
    }

    public static T Keys<T>(this T action, string add = NPEEvent.None, string remove = NPEEvent.None) where T : NPEAction
    {
        (action.AddTriggerKey, action.RemoveTriggerKey) = (add, remove);
        return action;
    }

    public static NPEActionBark Bark(string words, float seconds) => new() { m_BarkDialogue = new Dialogue(words), Duration = seconds };

    public static NPEActionEmote Emote(EmoteBubble.ActionEmote emote, float seconds = 1,
        EmoteBubble.EmoteParticles particles = EmoteBubble.EmoteParticles.None) =>
        new() { m_emoteBubble = emote, m_EmoteParticles = particles, Duration = seconds };

    /// <summary>One of the built-in motions: a hop, a spin, a fade, a flight up or down, a shiver, a blink.</summary>
    public static NPEActionCustomAnimation Animation(NPEActionCustomAnimation.NPEBuiltInAnimation kind, float seconds) => new()
    {
        m_NPECustomAnimation = NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn,
        m_BuiltInAnimation = kind,
        Duration = seconds,
    };

    public static NPEActionWait Pause(float seconds) => new() { Duration = seconds };

    /// <summary>Shows up, stands in the way and answers only once the story has ended.</summary>
    public static Obj_NPE AfterTheStory(this Obj_NPE entity)
    {
        entity.HideIfCantTrigger = true;
        foreach (NPEEvent script in entity.m_InteractEvents) script.When(NPEEvent.NPEEventConditional.IsPostGame);
        return entity;
    }

    /// <summary>Sets the fields that a condition reads.</summary>
    public static NPEEvent Set(this NPEEvent script, Action<NPEEvent> change)
    {
        change(script);
        return script;
    }

    /// <summary>Adds the events, and makes the entity the holder of their actions and of the actions chained to them.</summary>
    static Obj_NPE Adding(this Obj_NPE entity, List<NPEEvent> list, NPEEvent[] events)
    {
        list.AddRange(events);
        foreach (NPEEvent added in events)
        {
            foreach (NPEAction action in added.m_Actions)
            {
                for (NPEAction? held = action; held is not null; held = held.NextAction) held.NPE ??= entity;
            }
        }
        return entity;
    }
}
