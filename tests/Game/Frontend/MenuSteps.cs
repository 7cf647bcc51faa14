using Dromoria.Core;

namespace Dromoria.Tests.FrontendTests;

/// <summary>Steps that the tests of the menus share.</summary>
internal static class MenuSteps
{
    extension(Session session)
    {
        /// <summary>Starts a new game and gives a name, which leaves the career map open.</summary>
        public UserProfile Register(string name = "Alex")
        {
            session.Launch();
            session.Type("Name", name);
            session.Click("Start");
            session.Run(0.5f);
            return ProfileManager.userProfile;
        }

        public void Follow(string button, string scene)
        {
            session.Click(button);
            session.WaitForScene(scene);
        }

        public void AssertShows(params string[] texts) => Assert.Superset(texts.ToHashSet(), session.Texts().ToHashSet());
    }
}
