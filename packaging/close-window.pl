#!/usr/bin/perl
# Asks the X window whose id is given to close, as a window manager's close button does: the program is sent
# WM_DELETE_WINDOW and decides for itself how to end.
use strict;
use warnings;
use X11::Protocol;

my $x = X11::Protocol->new();
my $window = $ARGV[0] =~ /^0x/ ? hex $ARGV[0] : $ARGV[0];
my $event = $x->pack_event(name => 'ClientMessage', window => $window, type => $x->atom('WM_PROTOCOLS'), format => 32,
    data => pack('L5', $x->atom('WM_DELETE_WINDOW'), 0, 0, 0, 0));
$x->SendEvent($window, 0, 0, $event);
$x->GetInputFocus();    # a round trip, so that the event has left before the connection closes
