/*
 * Creates the three reminders, each on a child object named after its type, and lists them in
 * localPushes, where the manager's lookups by type find them.
 */
namespace Zorvane.Online.Notifications;

public sealed partial class LocalPushManager
{
    protected override void Build()
    {
        Add(new LocalPush_Level { Type = LOCAL_PUSH_TYPE.COMPLETE_LEVEL }, "LOCAL_PUSH_COMPLETE_LEVEL");
        Add(new LocalPush_Daily { Type = LOCAL_PUSH_TYPE.DAILY_CHALLENGE }, "LOCAL_PUSH_CHALLENGE");
        Add(new LocalPush_Daily { Type = LOCAL_PUSH_TYPE.DAILY_REWARD }, "LOCAL_PUSH_REWARD");
    }

    /// <summary>
    /// The stem LOCAL_PUSH_REWARD gives the keys LOCAL_PUSH_REWARD_TITLE and
    /// LOCAL_PUSH_REWARD_TEXT.
    /// </summary>
    void Add(LocalPush push, string keyStem)
    {
        (push.titleKey, push.textKey) = (keyStem + "_TITLE", keyStem + "_TEXT");
        localPushes.Add(Object.AddChild(push.Type.ToString()).Add(push));
    }
}
