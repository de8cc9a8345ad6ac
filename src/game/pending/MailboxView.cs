/*
 * Gives the mailbox a hidden panel that closes again as soon as it opens.
 */
namespace Sproutlight;

static class MailboxView
{
    public static Node Build(MainManager main) => AbsentPanel.For(main);
}
