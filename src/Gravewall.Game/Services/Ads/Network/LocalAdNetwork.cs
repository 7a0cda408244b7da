/*
 * Supplies ads without a server, by putting the game's own cards and banner strip into the world.
 * LocalAd schedules a load and raises its result; FullScreenAd then spends that load on one AdCard
 * and turns its closing into events, while BannerAd keeps a strip in step with what was last asked
 * for. The network object holds the count that picks the next tip.
 */
using Gravewall.Game.DevTools;

namespace Gravewall.Game.Services.Ads.Network;

/// <summary>The desktop's ad network: it contacts nobody, and its ads are the game's own tips.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>
    /// Shared by the ads this network creates, so interstitials and rewarded videos step through
    /// the same sequence of tips.
    /// </summary>
    private int _cardsShown;

    public void Initialize(Action ready) => Routine.AfterUnscaled(0, ready, Owner.Run);

    public IAd CreateInterstitial(string unitId) => new FullScreenAd(this, isRewarded: false);

    public IAd CreateRewardedVideo(string unitId) => new FullScreenAd(this, isRewarded: true);

    public IBannerAd CreateBanner(string unitId) => new BannerAd();

    public void DeclareConsent(bool isGiven) { }

    private abstract class LocalAd : IAd
    {
        public event Action<AdEvent, string>? Raised;

        public bool IsLoaded { get; protected set; }

        /// <summary>
        /// Owns the pending loads, so that ending it can cancel them.
        /// </summary>
        protected Lifetime Loads { get; } = new();

        public virtual void Load() => Routine.AfterUnscaled(0, FinishLoad, Loads.Owner);

        public abstract void Show();

        protected virtual void FinishLoad()
        {
            // The network state is read when the load finishes, not when it was requested. A
            // failed load also clears an earlier success.
            IsLoaded = DebugOptions.Current.NetState != DEBUG_NET_STATE.NO_NETWORK;
            Raise(IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad, IsLoaded ? "" : "There is no network.");
        }

        protected void Raise(AdEvent kind, string detail = "") => Raised?.Invoke(kind, detail);
    }

    private sealed class FullScreenAd(LocalAdNetwork network, bool isRewarded) : LocalAd
    {
        public override void Show()
        {
            // Without a finished load the call does nothing and raises no event, not even Closed.
            if (!IsLoaded)
                return;

            // A load pays for one show: the next needs another Load.
            IsLoaded = false;
            World.Current.Root.Add(new AdCard(isRewarded, tipNumber: network._cardsShown++, OnClosed));
            Raise(AdEvent.Opening);
            if (isRewarded)
                Raise(AdEvent.Started);
        }

        private void OnClosed(bool ranToEnd)
        {
            // A rewarded video that ran out raises Rewarded, Completed and then Closed. A skipped
            // one, like an interstitial, raises only Closed.
            if (isRewarded && ranToEnd)
            {
                Raise(AdEvent.Rewarded, "1 reward");
                Raise(AdEvent.Completed);
            }

            Raise(AdEvent.Closed);
        }
    }

    private sealed class BannerAd : LocalAd, IBannerAd
    {
        private AdBanner? _strip;
        /// <summary>
        /// The last wish, kept apart from IsLoaded, so that a Hide during a load still holds when
        /// the load finishes.
        /// </summary>
        private bool _isWanted;

        public override void Load()
        {
            _isWanted = true;
            base.Load();
        }

        public override void Show() => Refresh(isWanted: true);

        public void Hide() => Refresh(isWanted: false);

        public void Destroy()
        {
            // Pending loads end first, so that none can finish later and mark the destroyed banner
            // as loaded.
            Loads.End();
            IsLoaded = false;
            Hide();
        }

        protected override void FinishLoad()
        {
            // Raises the result before the strip is refreshed, so a handler that calls Hide keeps
            // the banner from appearing.
            base.FinishLoad();
            Refresh(_isWanted);
        }

        /// <summary>
        /// The strip exists only while it is both wanted and loaded. Showing twice keeps the same
        /// strip, and a reload that fails removes it.
        /// </summary>
        private void Refresh(bool isWanted)
        {
            _isWanted = isWanted;
            if (isWanted && IsLoaded)
            {
                _strip ??= World.Current.Root.Add(new AdBanner());
            }
            else
            {
                _strip?.Node.Destroy();
                _strip = null;
            }
        }
    }
}
